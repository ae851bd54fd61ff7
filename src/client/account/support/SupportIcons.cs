namespace Tarvold.Client;

/// <summary>The icons that the help tree and the tickets name by number: a symbol on a disc of its colour.</summary>
public static class SupportIcons
{
    /// <summary>The icon list, in the servers' numbering.</summary>
    public static readonly (Symbol Symbol, Tone Tone)[] buttonSpr =
    [
        (Symbol.Lifebuoy, Tone.Neutral), (Symbol.AccountCircle, Tone.Bright), (Symbol.Cart, Tone.Diamond),
        (Symbol.Castle, Tone.Go), (Symbol.Bug, Tone.Danger), (Symbol.BookOpenVariant, Tone.Amber),
    ];

    /// <summary>Shows icon <paramref name="n"/> on a disc and its symbol; a number outside the list hides both.</summary>
    public static void Show(Image disc, Image glyph, int n)
    {
        disc.Visible = n >= 0 && n < buttonSpr.Length;
        if (!disc.Visible)
            return;
        var (symbol, tone) = buttonSpr[n];
        (disc.Sprite, glyph.Sprite, glyph.Tint) = (tone.Disc, Glyph.Of(symbol), tone.Ink);
    }

    /// <summary>A disc of the icon list with its symbol inside, for <see cref="Show"/>.</summary>
    public static Image Disc(double side, out Image glyph)
    {
        glyph = new Image().Sized(side * 0.56).Pinned(Anchor.Center);
        return new Image().Sized(side).Holding(glyph);
    }
}
