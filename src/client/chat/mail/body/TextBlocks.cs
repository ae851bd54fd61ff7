namespace Tarvold.Client;

/// <summary>The heading of a mail: its banner, its title and its date or subtitle.</summary>
public sealed class MTitle : Image, IMailBlock
{
    public const double BlockHeight = 147;
    const double BannerSide = 110;

    /// <summary>The banners that servers name by number: a symbol on a disc of its colour.</summary>
    static readonly (Symbol Symbol, Tone Tone)[] banners =
    [
        (Symbol.Email, Tone.Neutral), (Symbol.SwordCross, Tone.Danger), (Symbol.Quadcopter, Tone.Bright),
        (Symbol.ClipboardText, Tone.Navy), (Symbol.ShieldStar, Tone.Go), (Symbol.Gift, Tone.Amber),
    ];

    public readonly Image titleImg = new Image().Sized(BannerSide);
    readonly Image titleIcon = new Image().Sized(BannerSide * 0.56).Pinned(Anchor.Center);
    public readonly Label txtTitle = Ui.Heading().Verbatim();
    public readonly Label txtDesc = Ui.Small().Verbatim();

    public MTitle() : base(Skin.Card)
    {
        titleImg.Add(titleIcon);
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            titleImg, Ui.Column(0, txtTitle, txtDesc.Colored(Theme.CaptionText)).Growing()));
    }

    public double? Set(MailBlock block)
    {
        var banner = banners[(int)((ModuleP.Number(block.Field(0)) ?? 0) % banners.Length + banners.Length) % banners.Length];
        (titleImg.Sprite, titleIcon.Sprite, titleIcon.Tint) = (banner.Tone.Disc, Glyph.Of(banner.Symbol), banner.Tone.Ink);
        txtTitle.Text = Lang.TryAll(block.Field(1));
        var subtitle = block.Field(2);
        txtDesc.Text = ModuleP.Number(subtitle) is { } ticks
            ? Utils.DateText(Utils.LocalTime(ticks), "G")
            : Lang.Get(subtitle);
        return BlockHeight;
    }
}

/// <summary>The running text of a mail, and its translation once the player has asked for one.</summary>
public sealed class MText : Node, IMailBlock
{
    /// <summary>Room around the text, and the more that a letter gives it.</summary>
    const double Around = 40;

    const double InReport = 80;
    const double InLetter = 200;
    const double AroundTranslation = 80;

    public readonly Label text = Ui.Paragraph().Verbatim();
    public readonly Label txtTrans = Ui.Paragraph().Verbatim().Colored(Theme.Sky);
    public readonly Node trans;

    public MText()
    {
        trans = Ui.Column(Space.S, Ui.Divider(), Ui.Row(Space.S,
            Ui.Icon(Symbol.Translate, 40, Theme.Sky), txtTrans.Growing()));
        this.Padded(new(Space.M, Around / 2)).Holding(Ui.Column(Space.L, text, trans));
    }

    public double? Set(MailBlock block)
    {
        var raw = block.Field(0);
        var shown = Lang.TryAll(raw);
        text.Text = shown.Length > 0 ? shown : raw;

        var width = Math.Max(1, block.Container.Width - 2 * Space.M);
        var height = text.Measure(width).Y;
        trans.Visible = ChatStore.midToTranslated.TryGetValue(block.Message.d, out var translation);
        if (trans.Visible)
        {
            txtTrans.Text = translation ?? "";
            height += txtTrans.Measure(width - 40 - Space.S).Y + AroundTranslation;
        }
        return height + (block.Letter ? InLetter : InReport);
    }
}

/// <summary>A line that heads a part of a report, with a figure on the right.</summary>
public sealed class MSubTitle : Node, IMailBlock
{
    public const double BlockHeight = 75;

    public readonly Label txtLeft = Ui.Strong().Verbatim();
    public readonly Label txtRight = Ui.Strong().Verbatim().RightAligned().Colored(Theme.Gold);

    public MSubTitle() =>
        this.Padded(new(Space.M, 0)).Holding(Ui.Row(txtLeft.Growing(), txtRight));

    public double? Set(MailBlock block)
    {
        txtLeft.Text = Lang.TryAll(block.Field(0));
        txtRight.Text = block.Fields.Length >= 2 ? Lang.Get(block.Field(1)) : "";
        return BlockHeight;
    }
}

/// <summary>A line between two parts of a report.</summary>
public sealed class SeparatorBlock : Node, IMailBlock
{
    public const double BlockHeight = 38;

    public SeparatorBlock() => Add(Ui.Divider().Stretched(new Vec2(0, 0.5), new Vec2(1, 0.5), new(Space.L, 0)));

    public double? Set(MailBlock block) => Height;
}

/// <summary>The resources that a report counts, each only when it is not nothing.</summary>
public sealed class MResources : Node, IMailBlock
{
    public const double BlockHeight = 100;

    public readonly Label txtIron = Ui.Strong(), txtCoin = Ui.Strong(), txtOil = Ui.Strong(), txtDia = Ui.Strong();
    public readonly Node iron, coin, oil, dia;

    public MResources()
    {
        iron = Amount(Resource.iron, txtIron);
        coin = Amount(Resource.money, txtCoin);
        oil = Amount(Resource.oil, txtOil);
        dia = Amount(Resource.dia, txtDia);
        this.Padded(new(Space.M, 0)).Holding(Ui.Row(Space.XL, iron, coin, oil, dia));
    }

    public double? Set(MailBlock block)
    {
        foreach (var (index, shown, amount) in new[] { (0, iron, txtIron), (1, coin, txtCoin), (2, oil, txtOil), (3, dia, txtDia) })
        {
            // Amounts stand as the server wrote them.
            amount.Text = block.Field(index);
            shown.Visible = block.Field(index) is not ("0" or "");
        }
        return BlockHeight;
    }

    static Node Amount(Resource resource, Label amount) =>
        Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(resource), 64), amount);
}
