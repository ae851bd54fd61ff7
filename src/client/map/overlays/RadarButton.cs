using SkiaSharp;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>
/// Shows which cells around the player's city hold armies, each in the colour of its worst threat. It is a face of the
/// switch between the city and the map, and a tap on it leads to the other one.
/// </summary>
public sealed class RadarButton : MvButton
{
    /// <summary>The steps from the city that show in the city and at the map's closest zoom.</summary>
    public const int CloseReach = 3;

    /// <summary>The steps that show at the other zooms. An army farther out is not counted.</summary>
    public const int WideReach = 6;

    const float Side = 184;
    const float Radius = 80;
    const double SweepSeconds = 4;
    const double SwitchSeconds = 0.25;

    static readonly Color Phosphor = Color.Hex(0x5FE3B0);
    static readonly Sprite dial = new VectorSprite("radar/dial", new(Side, Side), PaintDial);
    static readonly Sprite beam = new VectorSprite("radar/beam", new(2 * Radius, 2 * Radius), PaintBeam);

    readonly Dictionary<long, ((int X, int Y) Near, SColor Color)> armies = [];

    /// <summary>The cells that <see cref="DrawCells"/> lights: the city's and each army's, once.</summary>
    readonly List<(int X, int Y)> cells = [];

    /// <summary>The distance between neighbouring cells on the dial.</summary>
    double pitch = PitchFor(CloseReach);

    RadarButton() : base(() => ButtonManager.Instance.MapButton())
    {
        this.Sized(Side);
        Name = nameof(RadarButton);
        Add(new Image(dial),
            new Image(beam).Looping(SweepSeconds, (sweep, share) => sweep.Rotation = -360 * share),
            new CustomDraw(DrawCells).Stretched());
        Map.Zoomed += SetTransition;
        Map.Centred += SetTransition;
        Map.Closed += SetTransition;
        Map.Reset += armies.Clear;
    }

    public static RadarButton Instance => field ??= new();

    /// <summary>The steps from the city that show now.</summary>
    public int Reach { get; private set; } = CloseReach;

    static Point Home => new(City.me.coord);

    /// <summary>Counts an army in a cell instead of its last one, unless it stands or guards.</summary>
    /// <param name="near">The army's cell less the cell of the player's city.</param>
    public void SetMap((int X, int Y) near, NullPro.ArmyMap map, SColor color)
    {
        if (map.o is GroupStatus.standing or GroupStatus.koruyor || StepsTo(near) > WideReach)
            RemoveByGid(map.g);
        else
            armies[map.g] = (near, map.u == 0 ? SColor.Orange : color);
    }

    public void RemoveByGid(long gid) => armies.Remove(gid);

    /// <summary>The colour that a cell shows; none when it is empty or beyond <see cref="Reach"/>.</summary>
    public SColor? ColorAt((int X, int Y) near)
    {
        if (StepsTo(near) > Reach)
            return null;
        SColor? worst = null;
        foreach (var (at, color) in armies.Values)
        {
            if (at == near && (worst is not { } known || Threat(color) > Threat(known)))
                worst = color;
        }
        return worst ?? (near == (0, 0) ? SColor.Blue : null);
    }

    static int Threat(SColor color) => color == SColor.White ? -1 : (int)color;

    static Point CellOf((int X, int Y) near) => new(Home.map, Home.X + near.X, Home.Y + near.Y);

    static int StepsTo((int X, int Y) near) => Hex.Steps(Home, CellOf(near));

    static double PitchFor(int reach) => Radius / (reach + 0.5);

    void SetTransition()
    {
        var reach = Map.IsOpen && MapHandler.currentTrans != ZoomLevel.Near ? WideReach : CloseReach;
        if (reach == Reach)
            return;
        var from = pitch;
        Reach = reach;
        StopRoutines();
        this.Animate(SwitchSeconds, share => pitch = double.Lerp(from, PitchFor(reach), share), Ease.Out);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pitch = PitchFor(Reach);
    }

    // Drawn at every frame, so it allocates nothing.
    void DrawCells(in DrawContext context)
    {
        cells.Clear();
        cells.Add((0, 0));
        foreach (var (near, _) in armies.Values)
        {
            if (!cells.Contains(near))
                cells.Add(near);
        }
        foreach (var near in cells)
        {
            var place = (Map.PositionOf(CellOf(near)) - Map.PositionOf(Home)) / Map.width * pitch;
            if (ColorAt(near) is not { } color || place.Length > Radius)
                continue;
            var (light, size) = (LightOf(color), Vec2.One * pitch);
            context.DrawSprite(Skin.Glow, context.ToCanvas(Rect.Around(place, size * 2.2)), light.WithAlpha(0.6));
            context.DrawSprite(Glyph.Of(Symbol.Hexagon), context.ToCanvas(Rect.Around(place, size * 1.2)), light);
        }
    }

    static Color LightOf(SColor color) => color switch
    {
        SColor.Green => Theme.Gain,
        SColor.Blue => Theme.Sky,
        SColor.Orange => Theme.Orange,
        SColor.Red => Theme.Shortage,
        _ => Color.White,
    };

    static void PaintDial(SKCanvas canvas)
    {
        canvas.Translate(Side / 2, Side / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.PanelTop };
        canvas.DrawCircle(0, 0, Side / 2 - 2, paint);
        paint.Color = Color.Hex(0x0B2429);
        canvas.DrawCircle(0, 0, Radius, paint);

        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 3, Theme.BodyText);
        canvas.DrawCircle(0, 0, Side / 2 - 2, paint);
        (paint.StrokeWidth, paint.Color) = (2, Phosphor.WithAlpha(0.3));
        for (var ring = 1; ring <= 3; ring++)
            canvas.DrawCircle(0, 0, Radius * ring / 3, paint);
        canvas.DrawLine(-Radius, 0, Radius, 0, paint);
        canvas.DrawLine(0, -Radius, 0, Radius, paint);
    }

    static void PaintBeam(SKCanvas canvas)
    {
        using var fade = SKShader.CreateSweepGradient(
            new(Radius, Radius), (SKColor[])[Phosphor.WithAlpha(0), Phosphor.WithAlpha(0.5)], [0.72f, 1]);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawCircle(Radius, Radius, Radius, paint);
    }
}
