namespace Tarvold.Client;

/// <summary>The card of one palace design: to be selected, to be bought, or still locked.</summary>
public sealed class PalaceP : Image
{
    /// <summary>Four of them fill the window.</summary>
    public const double CardWidth = 421;

    const double PictureHeight = 360;

    readonly Window win;
    readonly Label txtName = Ui.Heading().Centered();
    readonly Label txtLevel = Ui.Heading();
    readonly Label txtPrice;
    readonly Showcase showcase = new();
    readonly Node loading = Ui.Spinner();
    readonly ItemObj btnItem;
    readonly RequirementCard go = new();
    readonly Node inUse = Ui.Row(Space.S,
        Ui.Icon(Symbol.CheckCircle, 44, Theme.Gain), Ui.Strong(Words.Selected).Colored(Theme.Gain));

    readonly Node select;
    readonly Node blueprint;
    int id;

    public PalaceP(Window win)
    {
        this.win = win;
        Width = CardWidth;
        Layout = new ColumnLayout(Space.M) { Padding = Space.M };

        btnItem = new ItemObj();
        select = Ui.Column(
            Ui.Well(Ui.CenteredColumn(Space.S, txtLevel, inUse)).Growing(),
            Ui.Button(Words.Select, Select));
        var price = Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 56), txtPrice = Ui.Heading());
        blueprint = Ui.Column(
            Ui.Well(Ui.CenteredRow(Space.M, btnItem, price)).Padded(Space.S).Growing(),
            Ui.Button(Words.Buy, Use, Tone.Diamond));
        Add(txtName, showcase.Tall(PictureHeight).Holding(loading), Ui.Overlay(select, blueprint, go).Growing());
    }

    /// <param name="design">The design's item, with how many the player has.</param>
    /// <param name="unmet">What stands in the way of any new design.</param>
    public void Set(NullPro.ob design, IReadOnlyList<Prerequisite> unmet)
    {
        id = design.o;
        txtName.Text = Lang.Get(Words.Name(id));
        ShowPicture();

        select.Visible = design.c > 0;
        inUse.Visible = id == User.me.uf?.p;
        Sprite = inUse.Visible ? Skin.Chosen : Skin.Card;
        txtLevel.Text = LevelPlate.Text(Slot.Of(BuildingTypes.palace)?.Level ?? 0);

        go.Set(select.Visible ? [] : unmet, prerequisite => prerequisite.Text);
        blueprint.Visible = !select.Visible && !go.Visible;
        btnItem.Set(design);
        txtPrice.Text = Utils.NumberToString(design.p);
        txtPrice.Parent?.Visible = design.p > 0;
    }

    void ShowPicture()
    {
        (showcase.Subject.Sprite, loading.Visible) = (null, true);
        GameAssets.GetRemote($"NoItems/{id}/{id}", showcase,
            picture => (showcase.Subject.Sprite, loading.Visible) = (picture, false));
    }

    void Select()
    {
        win.Close();
        Use();
    }

    /// <summary>For a design that the player lacks, the server answers with the offer to buy it.</summary>
    void Use() => Request.ObjProcess(count: 1, id, useIt: true, buyIt: false);
}
