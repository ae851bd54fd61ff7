namespace Tarvold.Client;

/// <summary>
/// Where an alliance is founded: its name and tag, its emblem, its language and who may join. Founding takes an item,
/// and once the player has one the founding goes out by itself.
/// </summary>
public sealed partial class MakeAlly : Window
{
    public const int NameLimit = 20;
    public const int TagLimit = 4;

    public int pattern_Index;
    public int pattern_Color;
    public int territory_Index;
    public int territory_Color;
    public bool allowAlly;

    /// <summary>Kept while the game runs, so that a second founding starts from the last choice.</summary>
    public Languages selectedLang = Languages.en;

    NullPro.ob item = new();

    /// <summary>
    /// A founding went out without the item, so the server offered it. Once it is bought the founding goes again,
    /// although the window that shows the purchase has taken this one's place.
    /// </summary>
    bool awaitsItem;

    /// <param name="item">The item that founds an alliance, with the number that the player holds.</param>
    public void Open(NullPro.ob item)
    {
        (this.item, awaitsItem) = (item, false);
        ShowPanel(isEmblem: false);
        RandomSel(isOpening: true);
        selector.Index = 0;
        txtLang.Text = Lang.Get(Words.Language((int)selectedLang));
        PaintPlaceholders(blue);
        ShowItem();
    }

    /// <summary>The player's count of the founding item changed. Once there is one, the founding goes out.</summary>
    public void UpdateCount(long count)
    {
        item.c = count;
        ShowItem();
        if (count > 0 && (IsShown || awaitsItem && lastOpen is ItemUpdate) && CreateAlly())
            Leave();
    }

    /// <returns>Whether the founding went out.</returns>
    public bool CreateAlly()
    {
        var (name, tag) = (txtAllyName.Text, txtAllyTag.Text);
        if (name.Length == 0)
            txtAllyName.Placeholder.Color = Theme.Orange;
        if (tag.Length == 0)
            txtAllyTag.Placeholder.Color = Theme.Orange;
        if (name.Length == 0 || tag.Length == 0)
            return false;

        PaintPlaceholders(blue);
        var isSent = RequestChat.AllCreate(
            name, tag, pattern_Index, pattern_Color, territory_Index, territory_Color, selectedLang, allowAlly);
        NotFoundAlly.ctrlTut = false;
        awaitsItem = isSent && item.c < 1;
        return isSent;
    }

    /// <summary>Shows the choices of the emblem, with the current ones marked.</summary>
    public void OpenTeritory()
    {
        ShowPanel(isEmblem: true);
        territoryPool.RemoveAll();
        patternPool.RemoveAll();
        for (var index = 0; index < EmblemArt.Logos.Count; index++)
            territoryPool.GetFromPool(territoryList).Set(EmblemArt.Logos[index], index, i => TerritoryChange(i, false));
        for (var index = 0; index < EmblemArt.Patterns.Count; index++)
            patternPool.GetFromPool(patternList).Set(EmblemArt.Patterns[index], index, i => PatternChange(i, false));

        PatternChange(pattern_Index, isOpening: false);
        TerritoryChange(territory_Index, isOpening: false);
        slColorPattern.Value = pattern_Color - Math.Abs(slColorPattern.Min);
        slColorTerritory.Value = territory_Color - Math.Abs(slColorTerritory.Min);
    }

    /// <summary>Back to the name and the tag, keeping the emblem.</summary>
    public void Accept() => ShowPanel(isEmblem: false);

    public void RandomSel(bool isOpening)
    {
        diceAnim.Play(from: 0);
        PatternChange(Chance.Range(0, EmblemArt.Patterns.Count), isOpening);
        TerritoryChange(Chance.Range(0, EmblemArt.Logos.Count), isOpening);
        foreach (var slider in new[] { slColorPattern, slColorTerritory })
            slider.Value = Chance.Range((int)slider.Min, (int)slider.Max + 1);
    }

    public void PatternChange(int index, bool isOpening)
    {
        if (!pattern.PatternChange(index))
            return;
        pattern_Index = index;
        if (!isOpening)
            Mark(PSelect, patternPool, index);
    }

    public void TerritoryChange(int index, bool isOpening)
    {
        if (!pattern.TerritoryChange(index))
            return;
        territory_Index = index;
        logoBuild.Sprite = EmblemArt.Logos[index];
        if (!isOpening)
            Mark(TSelect, territoryPool, index);
    }

    public void PatternColorChange()
    {
        var index = ColorIndex(slColorPattern);
        pattern.PatternColorChange(index);
        var color = EmblemArt.PatternColors[index];
        foreach (var picture in buildColors)
            picture.Owner = color;
        patternSwatch.Color = color;
        pattern_Color = index;
    }

    public void TerritoryColorChange()
    {
        var index = ColorIndex(slColorTerritory);
        pattern.TerritoryColorChange(index);
        logoBuild.Tint = territorySwatch.Color = EmblemArt.LogoColors[index];
        territory_Color = index;
    }

    public void BtnLanguage() => PopupPrefab.Open(PopupNames.AllyLanguage, new LanguagePrm(selectedLang, (lang, text) =>
    {
        selectedLang = lang;
        txtLang.Text = text;
    }));

    /// <param name="index">0 lets anyone join, 1 asks for an application.</param>
    public void SelectorEvent(int index) => allowAlly = index == 0;

    /// <summary>The emblem's choices go back to the name and the tag; only from there does the window close.</summary>
    public override void Close()
    {
        if (territory.Visible)
            Accept();
        else
            Leave();
    }

    void Leave() => base.Close();

    /// <summary>A slider's index in its table of colours.</summary>
    static int ColorIndex(Slider slider) => (int)(Math.Abs(slider.Min) + slider.Value);

    static void Mark(Image marker, ObjectPooling<EmblemChoice> pool, int index)
    {
        if (pool.GetFromPoolByIndex(index) is { } choice)
            marker.SetParent(choice, keepScreenPosition: false);
    }

    void ShowPanel(bool isEmblem)
    {
        (make.Visible, btnBrowse.Visible) = (!isEmblem, !isEmblem);
        (territory.Visible, btnAccept.Visible, btnRandom.Visible) = (isEmblem, isEmblem, isEmblem);
    }

    void PaintPlaceholders(Color color) => txtAllyName.Placeholder.Color = txtAllyTag.Placeholder.Color = color;

    void ShowItem()
    {
        btnItem.Set(item);
        txtItemCount.Text = Utils.NumberToString(item.c);
        txtItemCount.Color = item.c > 0 ? Theme.Gain : Theme.Shortage;
        ItemsData = [new(item.o, item.c, item.r)];
    }
}
