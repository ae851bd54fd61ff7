namespace Tarvold.Client;

/// <summary>A commander, adviser or pet, alive, standing on the foot of this node and as large as fits in it.</summary>
public sealed class Companion : Node
{
    readonly Dictionary<FigureArt, Figure> figures = [];
    Figure? shown;

    public bool IsEmpty => shown is null;

    /// <summary>Makes the figure look the other way.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    public void ShowCommander(int type) => Show(CommanderArt.Figure(type));

    /// <param name="pose">One of <see cref="CounsellorArt"/>'s poses; "" stands at ease.</param>
    public void ShowAdviser(int id, string pose = "") => Show(CounsellorArt.Figure(id, pose));

    public void ShowPet(int id) => Show(PetArt.Figure(id));

    /// <summary>Shows a figure in place of the last one, or with null nobody.</summary>
    public void Show(FigureArt? art)
    {
        if (art is not null && !figures.ContainsKey(art))
            figures[art] = Add(new Figure(art).Pinned(Anchor.Bottom));
        shown = art is null ? null : figures[art];
        foreach (var figure in figures.Values)
            figure.Visible = figure == shown;
        Fit();
    }

    protected override void OnResized() => Fit();

    void Fit()
    {
        if (shown is null)
            return;
        var zoom = Math.Min(Width / shown.Width, Height / shown.Height);
        shown.Scale = new(IsMirrored ? -zoom : zoom, zoom);
    }
}
