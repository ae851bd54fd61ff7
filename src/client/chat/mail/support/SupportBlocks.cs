namespace Tarvold.Client;

/// <summary>
/// The heading of a support ticket: its icon, title and description, and whether it is still open. An open ticket
/// shows the support centre's ticket controls beside its body.
/// </summary>
public sealed class MSupTitle : Image, IMailBlock
{
    const double IconSide = 110;
    const double Around = 100;
    const int FieldsBeforeFlag = 3;

    public readonly Image titleImg;
    readonly Image titleGlyph;
    public readonly Label txtTitle = Ui.Heading().Verbatim();
    public readonly Label txtDesc = Ui.Small().Verbatim().Colored(Theme.CaptionText).Wrapping();
    public readonly Node closed = Ui.Icon(Symbol.Lock, 56, Theme.Orange).Hidden();

    public MSupTitle() : base(Skin.Card)
    {
        titleImg = SupportIcons.Disc(IconSide, out titleGlyph);
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            titleImg, Ui.Column(0, Ui.Row(Space.M, txtTitle.Growing(), closed), txtDesc).Growing()));
    }

    /// <summary>A ticket is open unless a fourth field says "0".</summary>
    public static bool IsOpen(string[] fields) => fields.Length <= FieldsBeforeFlag || fields[FieldsBeforeFlag] != "0";

    public double? Set(MailBlock block)
    {
        SupportIcons.Show(titleImg, titleGlyph, int.TryParse(block.Field(0), out var icon) ? icon : -1);
        txtTitle.Text = Lang.Get2(block.Field(1), true);
        txtDesc.Text = Lang.Get2(block.Field(2), true);
        var isOpen = IsOpen(block.Fields);
        closed.Visible = !isOpen;
        if (FindAbove<Support>() is { } support)
        {
            support.controlPanel.Visible = isOpen;
            support.txtReplyName.Text = User.me.uf?.n ?? "";
            support.contentRect.Stretched(new(0, 0, -(isOpen ? Support.BesideControls : Support.WithoutControls), 0));
        }
        var width = Math.Max(1, block.Container.Width - IconSide - 2 * Space.M - Space.L);
        return txtDesc.Measure(width).Y + Around;
    }
}

/// <summary>One message of a support ticket: the writer's picture and name, when, and what was written.</summary>
public sealed class MSupMessage : Image, IMailBlock
{
    const double Around = 160;

    public readonly Avatar headIco = new(96);
    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtDate = Ui.Small().Verbatim().Colored(Theme.CaptionText);
    public readonly Label txtMessage = Ui.Paragraph().Verbatim();

    /// <summary>The mark of a message from the support team.</summary>
    public readonly Node tile = Ui.Disc(Symbol.Lifebuoy, Tone.Neutral, 56);

    /// <summary>The ground of the player's own messages.</summary>
    static readonly Color clrback = Theme.Own.WithAlpha(0.35);

    public MSupMessage() : base(Skin.Card)
    {
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            Ui.Overlay(headIco, tile.Pinned(Anchor.BottomRight)),
            Ui.Column(Space.S, Ui.Row(Space.M, txtName.Growing(), txtDate), txtMessage).Growing()));
    }

    public double? Set(MailBlock block)
    {
        _ = int.TryParse(block.Field(0), out var avatar);
        var uid = ModuleP.Number(block.Field(2)) ?? 0;
        headIco.Show(avatar, uid);
        txtName.Text = block.Field(1);
        txtDate.Text = ModuleP.Number(block.Field(5)) is { } ticks
            ? Utils.DateText(Utils.LocalTime(ticks), "g")
            : "";
        txtMessage.Text = block.Field(6);
        var isOwn = block.Field(2) == $"{User.me.uf?.u}";
        tile.Visible = !isOwn;
        Tint = isOwn ? clrback : Color.White;
        var width = Math.Max(1, block.Container.Width - 96 - 2 * Space.M - Space.L);
        return txtMessage.Measure(width).Y + Around;
    }
}
