using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>
/// The alliance's settings: its two texts, the names of its five ranks, its language and who may join. They go out
/// together, filtered as every text of an alliance is.
/// </summary>
public sealed class SettingsAlly : Popup
{
    public const int RankCount = 5;
    public const int RankNameLimit = 15;
    public const int TextLimit = 280;

    const double SideWidth = 470;
    const double RanksWidth = 560;
    const double EmblemHeight = 190;
    const double AvatarSide = 110;
    const double RankLabelWidth = 150;

    public readonly Label[] lblRanks = [.. Enumerable.Range(0, RankCount).Select(_ => Ui.Body())];

    public readonly InputField[] inpRanks =
    [
        .. Enumerable.Range(0, RankCount).Select(index =>
            Ui.Field().Named($"inpRank{index}").With(field => field.Limit = RankNameLimit)),
    ];

    public readonly Label txtAllName = Ui.Heading().Verbatim();
    public readonly Label txtTag = Ui.Strong().Colored(Theme.Gold).Verbatim();
    public readonly Label txtLang = Ui.Strong().Colored(Theme.Text);
    public readonly Label txtGeneralCount = Ui.Caption();
    public readonly Label txtPrivateCount = Ui.Caption();
    public readonly InputField inpGeneral = TextField(nameof(inpGeneral));
    public readonly InputField inpSecret = TextField(nameof(inpSecret));
    public readonly Selector selector;
    public readonly PatternP pattern = new(EmblemHeight);
    public readonly Avatar avIco = new(AvatarSide);

    public Languages selectedLang;
    public bool allowAlly;

    // The texts as the record brought them: what the player leaves as it came goes out as it came.
    string[] openedRanks = [];
    (string General, string Secret) opened = ("", "");

    public SettingsAlly() : base(1760, 980)
    {
        backType = PopupBackType.Normal;
        selector = new Selector(SelectorEvent, Words.OpenToEveryone, Words.ApplicationNeeded).Named(nameof(selector));
        inpGeneral.Changed += _ => GeneralChange();
        inpSecret.Changed += _ => SecretChange();
        SetContent(
            Headline(Words.Settings),
            Ui.Shelf().Holding(Identity().Wide(SideWidth), Ranks().Wide(RanksWidth), Texts().Growing()).Growing(),
            Ui.CenteredRow(0, Ui.Button(Words.Save, Save, Tone.Go).Named("btnSave")));
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_AllManage>();
        for (var i = 0; i < lblRanks.Length; i++)
            lblRanks[i].Text = $"{Lang.Get(Words.RankTitle)} {lblRanks.Length - i}";
        pattern.SetByString(User.me.uf?.f ?? "");
        (inpGeneral.Text, inpSecret.Text) = (msg.t, msg.s);
        opened = (inpGeneral.Text, inpSecret.Text);
        Coming.AllTranslates.Clear();
        ShowOnMenu(msg.t, msg.s, copyAvatar: true);
        (txtTag.Text, txtAllName.Text) = SplitHeader(Window.GetWin<MenuAlly>().txtAllyName.Text);
        (txtLang.Text, selectedLang) = (Lang.Get(Words.Language((int)msg.l)), msg.l);
        allowAlly = ConvertBoolean(msg.a);
        selector.Index = allowAlly ? 0 : 1;

        // Names past the inputs are left out, and an input without a name is emptied.
        for (var i = 0; i < inpRanks.Length; i++)
            inpRanks[i].Text = msg.o?.ElementAtOrDefault(i) ?? "";
        openedRanks = [.. inpRanks.Select(input => input.Text)];
        GeneralChange();
        SecretChange();
    }

    /// <summary>
    /// Sends the settings; a text that the player edited goes through the filter first. The inputs keep what was
    /// typed, and the menu shows the texts as they went out.
    /// </summary>
    public void Save()
    {
        var ranks = inpRanks.Select((input, i) => Edited(input.Text, openedRanks.ElementAtOrDefault(i), RankNameLimit)).ToArray();
        var (secret, general) = (Edited(inpSecret.Text, opened.Secret, TextLimit), Edited(inpGeneral.Text, opened.General, TextLimit));
        if (!Request.AllSet(ranks, secret, general, selectedLang, allowAlly))
            return;
        Coming.AllTranslates.Clear();
        ShowOnMenu(general, secret, copyAvatar: false);
    }

    static string Edited(string text, string? opened, int limit) =>
        text == opened ? text : ValidateUserString(text, limit);

    public void BtnLanguage() => PopupPrefab.Open(PopupNames.AllyLanguage, new LanguagePrm(selectedLang, (lang, text) =>
    {
        selectedLang = lang;
        txtLang.Text = text;
    }));

    /// <param name="index">0 lets anyone join, 1 asks for an application.</param>
    public void SelectorEvent(int index) => allowAlly = index == 0;

    public void GeneralChange() => Utils.InputCharCount(inpGeneral, txtGeneralCount);

    public void SecretChange() => Utils.InputCharCount(inpSecret, txtPrivateCount);

    /// <summary>The tag and the name in the menu's "[tag] name".</summary>
    public static (string Tag, string Name) SplitHeader(string header)
    {
        var end = header.IndexOf(']');
        if (end < 0)
            return ("", header);
        var name = header[(end + 1)..];
        return (header[..end].TrimStart('['), name.StartsWith(' ') ? name[1..] : name);
    }

    void ShowOnMenu(string general, string secret, bool copyAvatar)
    {
        var menu = Window.GetWin<MenuAlly>();
        if (copyAvatar)
            avIco.CopyFrom(menu.avIco);
        (menu.txtGeneral, menu.txtSecret) = (general, secret);
        menu.ShowChosenText();
    }

    Node Identity() => Ui.Column(Space.M,
        Ui.Well(Ui.CenteredRow(Space.L, pattern, avIco), Ui.Row(Space.S, txtTag, txtAllName.Growing())),
        Ui.Caption(Words.AllianceLanguage),
        AllyLanguage.Chooser(txtLang, BtnLanguage),
        selector);

    Node Ranks() => Ui.Column(Space.M,
    [
        Ui.Caption(Words.RankNames),
        .. lblRanks.Select((label, i) => Ui.Row(label.Wide(RankLabelWidth), inpRanks[i].Growing())),
    ]);

    Node Texts() => Ui.Column(Space.M,
        Ui.Row(Ui.Caption(Words.PublicText).Growing(), txtGeneralCount), inpGeneral.Growing(),
        Ui.Row(Ui.Caption(Words.MembersOnly).Growing(), txtPrivateCount), inpSecret.Growing());

    static InputField TextField(string name) => Ui.Field().Named(name).With(field =>
        (field.MultiLine, field.Limit) = (true, TextLimit));
}
