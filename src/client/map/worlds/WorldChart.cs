using Protocols;
using SkiaSharp;

namespace Tarvold.Client;

/// <summary>A map drawn to scale as a slab of land: its blocks in their terrain, and some of its decor.</summary>
public sealed class WorldChart : Node
{
    /// <summary>Far wider than any map. It keeps a wrong width from stalling the game.</summary>
    const int MostBlocks = 60;

    const int BlockWidth = 41;
    const int BlockHeight = 24;
    const int SlabDepth = 14;
    const int LineWidth = 2;

    /// <summary>A piece of decor stands in every square of so many blocks a side.</summary>
    const int DecorPitch = 3;

    const double DecorSide = 92;

    static readonly Color line = Theme.Groove.WithAlpha(0.16);

    readonly ObjectPooling<Image> pieces = new(() => Ui.Picture(null, DecorSide));
    readonly Node envParent = new Node().Pinned(Anchor.TopLeft);
    int blocks;
    MapGround theme;

    public WorldChart() => Add(envParent);

    protected override double Overdraw => SlabDepth;

    public static Vec2 SizeOf(int blocks) => new Vec2(BlockWidth, BlockHeight) * Math.Clamp(blocks, 1, MostBlocks);

    public void Set(WorldMapDetail map)
    {
        (blocks, theme, Size) = (Math.Max(1, Room.For(map.w, MostBlocks, "A world's width")), map.g, SizeOf(map.w));

        // Seeded, so that a map looks the same each time.
        var random = new Random(map.m);
        var squares = blocks / DecorPitch;
        pieces.Refill(envParent, Enumerable.Range(0, squares * squares), (image, square) =>
        {
            var (column, row) = (Within(square % squares), Within(square / squares));
            var parts = DecorArt.Parts.Where(part => DecorArt.ClimateOf(part) == ClimateOf((int)row)).ToList();
            image.Sprite = DecorArt.Of(parts[random.Next(parts.Count)]);
            image.Position = new(column * BlockWidth, -row * BlockHeight);
        });

        double Within(int square) => (square + 0.35 + 0.3 * random.NextDouble()) * blocks / squares;
    }

    protected override void Draw(in DrawContext context)
    {
        var (canvas, width, height) = (context.Canvas, context.Bounds.Width, context.Bounds.Height);
        var edge = GroundArt.ColorOf(ClimateOf(blocks - 1)).Darker(0.45);
        canvas.DrawRect(SKRect.Create(0, height - 1, width, SlabDepth), context.Fill(edge));

        // Each row runs on to the foot, so that no seam shows between two.
        for (var row = 0; row < blocks; row++)
            canvas.DrawRect(new(0, row * BlockHeight, width, height), context.Fill(GroundArt.ColorOf(ClimateOf(row))));
        var paint = context.Stroke(line, LineWidth);
        for (var i = 1; i < blocks; i++)
        {
            canvas.DrawLine(i * BlockWidth, 0, i * BlockWidth, height, paint);
            canvas.DrawLine(0, i * BlockHeight, width, i * BlockHeight, paint);
        }
    }

    Climate ClimateOf(int row) => CameraHandler.ClimateOf(Hex.Theme(row * Map.OneMapSize, theme));
}
