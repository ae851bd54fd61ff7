/*
 * Serves head, card and figure art for the people in CommanderCast, keyed by object id. Heads and
 * cards share ForEach, which looks the id up and yields null when it is missing; figures come from
 * a dictionary filled for all commanders when the class is initialised. The entry lists go through
 * the same lookups.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The commanders' heads, cards and figures, by object id; null for an id that is no commander's.</summary>
public static class CommanderArt
{
    const float CardWidth = 150;
    const float CardHeight = 185;
    const float CardRim = 7;

    static readonly Vec2 CardSize = new(CardWidth, CardHeight);

    /// <summary>None of these could be taken for the colour of a rarity.</summary>
    static readonly Color[] CardColors = [Palette.Teal, Palette.Brick, Palette.Steel, Palette.Leaf];

    static readonly SpriteSet<int, ModelSprite?> Heads =
        ForEach((id, who) => Studio.Bust($"commander-{id}-head", who, 180));

    /// <summary>
    /// Dividing the card's size by 37 gives a view of about 4.05 by 5 units in the card's own
    /// proportions. Colours go round by id: 801 % 4 = 1 is Brick.
    /// </summary>
    static readonly SpriteSet<int, ModelSprite?> Cards = ForEach((id, who) => Studio.Portrait($"commander-{id}-card",
        m => Bodies.Build(m, who), Rect.Around((-0.1, -0.7), CardSize / 37), CardSize,
        CardColors[id % CardColors.Length], FrameCard));

    static readonly Dictionary<int, FigureArt> Figures =
        CommanderCast.ById.ToDictionary(each => each.Key, each => Studio.Figure($"commander-{each.Key}", each.Value));

    public static IEnumerable<int> Ids => CommanderCast.ById.Keys;

    /// <summary>Head and shoulders on a clear ground, for a tile in the colour of the rarity.</summary>
    public static Sprite? Head(int id) => Heads[id];

    public static Sprite? Card(int id) => Cards[id];

    public static FigureArt? Figure(int id) => Figures.GetValueOrDefault(id);

    [ArtFamily("commanders", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> PortraitEntries() =>
    [
        .. Ids.Select(id => new ArtEntry($"NoItems/{id}/{id}", () => Head(id), $"{id}")),
        .. Ids.Select(id => new ArtEntry($"Items/{id}", () => Card(id), $"{id}")),
    ];

    [ArtFamily("commander-figures", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> FigureEntries() =>
        Ids.Select(id => new ArtEntry($"Models/M{id}/Anim.prefab", () => Figure(id)?.Body, $"{id}"));

    static SpriteSet<int, ModelSprite?> ForEach(Func<int, Person, ModelSprite> make) =>
        new(id => CommanderCast.ById.TryGetValue(id, out var who) ? make(id, who) : null);

    static void FrameCard(SKCanvas canvas)
    {
        using var card = new SKRoundRect(SKRect.Create(CardWidth, CardHeight), 16);
        using var rim = new SKPaint { Color = Palette.White, IsStroke = true, IsAntialias = true };
        // A stroke is centred on its path, so double width leaves CardRim inside the card.
        rim.StrokeWidth = CardRim * 2;
        canvas.DrawRoundRect(card, rim);
        // Taking the card out of the clip makes Clear wipe only the corners outside it. This must
        // follow the stroke, whose outer half is wiped there too.
        canvas.ClipRoundRect(card, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }
}
