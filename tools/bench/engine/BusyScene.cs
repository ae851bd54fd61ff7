/*
 * Builds a scene in which every sprite and panel moves in every frame, over a picture that fills
 * the screen. The constructor places the nodes through Scatter, which also records them in movers.
 * Update then touches nothing but the offsets of those nodes. The motion depends on the frame
 * number and not on the clock, so a slow machine goes through the same positions as a fast one.
 */
using SkiaSharp;

namespace Tarvold.Bench;

/// <summary>Sprites and captioned panels that all circle over a full-screen picture.</summary>
sealed class BusyScene : Node, IUpdate
{
    const int Sprites = 300;
    const int Panels = 60;
    const int SpriteKinds = 24;
    const double Orbit = 40;

    static readonly TextStyle heading = new(36, FontWeight.Bold) { Outline = new(Color.Black, 3) };
    static readonly TextStyle caption = new(30) { Color = Color.Hex(0xC9D8EA) };

    /// <summary>
    /// The seed is fixed so that runs can be compared. Captions and places draw from the same
    /// sequence, so one more draw, or another order, shifts all that follow.
    /// </summary>
    readonly Random random = new(1);
    readonly List<Node> movers = [];

    public BusyScene()
    {
        Add(new Image(BenchWindow.FullScreenPicture).Stretched());
        // The list makes each house once, and the 300 images share these 24 sprites.
        var kinds = Enumerable.Range(0, SpriteKinds).Select(House).ToList();
        var skin = PanelSkin();
        for (var i = 0; i < Sprites; i++)
            Scatter(new Image(kinds[i % SpriteKinds]));
        for (var i = 0; i < Panels; i++)
        {
            Scatter(new Image(skin).Sized(260, 110).Holding(
                new Label($"Barracks {i}", heading).At(0, 22),
                new Label($"{random.Next(1_000_000):N0} steel", caption).At(0, -22)));
        }
    }

    public void Update()
    {
        // Neighbours are 37 apart in angle: in frame 10 the mover 3 stands at 20 + 111 = 131.
        // Setting the offset leaves the place given by Scatter as the centre of the circle.
        for (var i = 0; i < movers.Count; i++)
            movers[i].Offset = Vec2.FromAngle(Stage.Current.Frame * 2 + i * 37) * Orbit;
    }

    static Sprite House(int kind) => new VectorSprite($"house {kind}", new(128, 128), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(0, 0, 0, 0x57) };
        canvas.DrawOval(64, 104, 62, 22, paint);
        // Spreads the hues evenly, 15 degrees apart: kind 5 gets 75.
        paint.Color = SKColor.FromHsl(kind * 360f / SpriteKinds, 45, 60);
        canvas.DrawRoundRect(24, 44, 80, 66, 6, 6, paint);
        canvas.DrawCircle(64, 44, 36, paint);
    });

    static Sprite PanelSkin() => new VectorSprite("panel", new(64, 64), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x5B7CA5) };
        canvas.DrawRoundRect(0, 0, 64, 64, 28, 28, paint);
        paint.Color = Color.Hex(0x263A55);
        // Inset by 3 with a radius smaller by 3, which leaves an edge of even width around the
        // corners too.
        canvas.DrawRoundRect(3, 3, 58, 58, 25, 25, paint);
    })
    { Border = 28 };

    void Scatter(Node node)
    {
        var share = new Vec2(random.NextDouble(), random.NextDouble());
        movers.Add(Add(node).At(Rect.Around(Vec2.Zero, Screen.Size).Inflated(-100).At(share)));
    }
}
