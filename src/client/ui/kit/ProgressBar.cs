namespace Tarvold.Client;

/// <summary>A bar that shows a share, perhaps a further one that is to come, and perhaps a text.</summary>
public sealed class ProgressBar : Image
{
    const double Inset = 3;

    readonly Image preview = new Image(Tone.Go.Pill).Hidden();
    readonly Image fill = new Image().Hidden();

    public ProgressBar(Tone? tone = null, double height = 28) : base(Skin.Groove)
    {
        Height = height;
        Tone = tone ?? Tone.Go;
        Add(preview, fill);
    }

    public Tone Tone { get; set => fill.Sprite = (field = value).Pill; }

    public Tone PreviewTone { get; set => preview.Sprite = (field = value).Pill; } = Tone.Go;

    /// <summary>From 0 to 1; anything else is brought into that range.</summary>
    public double Value { get; set => field = Show(fill, value); }

    /// <summary>The share that shows behind <see cref="Value"/> in another colour.</summary>
    public double Preview { get; set => field = Show(preview, value); }

    /// <summary>The text over the bar; it is made when first asked for.</summary>
    public Label Label => field ??= Add(Ui.Outlined().Stretched(new Insets(Space.S, -Space.S)));

    /// <summary>Shows an amount out of a most; a most of 0 shows an empty bar.</summary>
    public void Set(double amount, double most) => Value = most > 0 ? amount / most : 0;

    static double Show(Image part, double share)
    {
        share = double.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
        part.Visible = share > 0;

        // The inset shrinks with the share, or a small one would have no width left.
        part.Stretched(Anchor.BottomLeft, new(share, 1), new(Inset, Inset, Inset * (2 * share - 1), Inset));
        return share;
    }
}
