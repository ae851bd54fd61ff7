/*
 * Renders ground views, one page for each climate's decor and one for the borders between
 * climates. Pages pairs each name with a function that builds the content, and Write calls it once
 * the driver exists, steps the stage and saves the picture. The views choose the climate of a row
 * through a callback, which is constant for decor and banded for borders.
 */
using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>Each climate's decor on its own ground, and the ground's borders from near and far.</summary>
sealed class TerrainSheets : IAlbum
{
    const int BandRows = 240;
    /// <summary>
    /// Turns rows into world distance for the focus in Border. If it differs from the ground's real
    /// row height, the views miss the borders.
    /// </summary>
    const double RowHeight = 576;

    public IEnumerable<Page> Pages() => Enum.GetValues<Climate>()
        .Select(climate => new Page($"art-terrain-{climate}".ToLowerInvariant(), target =>
            Write(target, Decor(climate))))
        .Append(new("art-terrain-borders", target => Write(target, Borders)));

    static void Write(PageTarget target, Func<Node> content)
    {
        var driver = new Driver();
        driver.Root.Add(content().Stretched());
        driver.Step();
        driver.SaveScreenshot(target.Path);
    }

    static Func<Node> Decor(Climate climate) => () => new GroundView { WorldScale = 0.6, ClimateOfRow = _ => climate }
        .Holding([.. DecorArt.Parts.Where(part => DecorArt.ClimateOf(part) == climate).Select(Piece)]);

    /// <summary>
    /// Five to a row: place 7 gives x = 2 * 430 - 880 = -20 and y = 340 - 400 = -60.
    /// </summary>
    static Node Piece(int part, int place) => new Node(
            new Image(DecorArt.Of(part)) { UsesSpritePivot = true, Zoom = 0.55 }, new Label($"{part}").At(0, -130))
        .At(place % 5 * 430 - 880, 340 - place / 5 * 400);

    static Node Borders() => new Node().Holding([.. new[] { 0.66, 0.28, 0.2, 0.08, 0.03, 0.011 }.Select(Border)]);

    /// <summary>
    /// Each view fills a sixth of the width, less a thin gap, and looks at the seam between two
    /// bands. Place 0 focuses on row 240 - 0.5 = 239.5, between snow and green; places 1 to 3 take
    /// the next seams, and place 4 starts over.
    /// </summary>
    static Node Border(double zoom, int place) => new GroundView
    {
        WorldScale = zoom,
        Focus = (400_000, -RowHeight * (BandRows * (1 + place % 4) - 0.5)),
        ClimateOfRow = row => (row / BandRows) switch
        {
            1 or 3 => Climate.Green,
            2 => Climate.Desert,
            _ =>
            Climate.Snow
        },
    }.Stretched((place / 6.0, 0), ((place + 0.98) / 6, 1)).Holding(new Label($"zoom {zoom}").At(0, -580));
}
