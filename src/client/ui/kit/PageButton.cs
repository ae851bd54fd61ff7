namespace Tarvold.Client;

/// <summary>The button of one page of a long list, numbered from 1. A tap asks for its page; the page on show is marked.</summary>
public sealed class PageButton : MvButton
{
    const double Side = 84;

    /// <summary>The grounds and the ink of a button on the page on show and beside it; no ink keeps the label's own.</summary>
    public sealed record Look(Color OnGround, Color OffGround, Color? OnInk = null, Color? OffInk = null, double Sink = 4);

    /// <summary>A gold ground on the page on show, white beside it.</summary>
    public static readonly Look Gold = new(Theme.Gold, Color.White);

    /// <summary>A white ground and the own colour's number on the page on show, the edge's grey beside it.</summary>
    public static readonly Look Bright = new(Color.White, Theme.Edge, Theme.Own, Theme.Text, Sink: 2);

    public readonly Label txtNumber = Ui.Strong().Centered().Verbatim();
    public readonly Image imgBack = new Image(Skin.Card).Stretched();

    readonly Look look;

    public PageButton(Action<int> ask, Look look)
    {
        this.look = look;
        (Sink, Layout) = (look.Sink, new OverlayLayout());
        this.Sized(Side);
        Clicked += () => ask(PageNo);
        Add(imgBack, txtNumber);
        IsOn = false;
    }

    public int PageNo
    {
        get;
        set
        {
            field = value;
            (txtNumber.Text, Name) = ($"{value}", $"page-{value}");
        }
    }

    /// <summary>Marks the page on show.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            imgBack.Tint = value ? look.OnGround : look.OffGround;
            if ((value ? look.OnInk : look.OffInk) is { } ink)
                txtNumber.Color = ink;
        }
    }
}
