using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// A bomber or fighter on the map, drawn from its mesh so that it can take any heading and bank. It flies above the
/// node's origin and casts its shadow beside it.
/// </summary>
public sealed class JetBody : Node
{
    /// <summary>Map units to a model unit.</summary>
    const double MeshScale = 41;

    const double Reach = 2.3 * MeshScale;

    /// <summary>The picture is drawn afresh when the zoom has changed its width by this many pixels.</summary>
    const int SideStep = 8;

    const int LongestSide = 320;

    static readonly Vector3 Aloft = new(0, 0, (float)(MapUnit.Altitude * MeshScale));
    static readonly Vec2 BodyOffset = Camera.World.Project(Aloft);
    static readonly Vec2 ShadowOffset = Camera.World.Project(Lighting.ShadowOf(Aloft));
    static readonly Color Shadow = Color.Black.WithAlpha(Lighting.GroundShadowOpacity * 0.8);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly ConcurrentDictionary<int, LiveMesh> Meshes = new();

    readonly LiveMesh mesh;
    (double Heading, double Bank, Color Owner, int Side) drawn;
    SKImage? picture;

    JetBody(LiveMesh mesh) => this.mesh = mesh;

    /// <summary>Degrees anticlockwise from east on the screen.</summary>
    public double Heading { get; set; }

    /// <summary>Degrees of roll. A positive bank dips the left wing, as a turn to a greater heading does.</summary>
    public double Bank { get; set; }

    public Color Owner { get; set; } = Color.White;

    public int TrailCount => mesh.Marks.Count;

    protected override double Overdraw => Reach + Aloft.Z;

    Matrix4x4 Attitude => Matrix4x4.CreateRotationX((float)double.DegreesToRadians(-Bank))
        * Matrix4x4.CreateRotationZ((float)double.DegreesToRadians(Camera.World.TurnTowards(Heading)));

    /// <summary>A new body for type 113 or 114, or for its negative for rebels; none for any other.</summary>
    public static JetBody? Create(int key)
    {
        if (UnitDesign.All.GetValueOrDefault(Math.Abs(key)) is not { Moves: Locomotion.Jet } design)
            return null;
        var livery = key < 0 ? Livery.Rebel : Livery.Regular;
        return new(Meshes.GetOrAdd(key, _ => new(m => design.Assemble(m.Scale(MeshScale), livery))));
    }

    /// <summary>The wing tip that a vapour trail leaves from, in the node's local space.</summary>
    public Vec2 TrailPoint(int index) =>
        BodyOffset + Camera.World.Project(Vector3.Transform(mesh.Marks[index], Attitude));

    protected override void Draw(in DrawContext context)
    {
        var steps = (int)Math.Ceiling(2 * Reach * context.Scale / SideStep);
        var side = Math.Clamp(steps * SideStep, SideStep, LongestSide);
        if (picture is null || drawn != (Heading, Bank, Owner, side))
        {
            picture?.Dispose();
            picture = mesh.Picture(Attitude, Owner, Reach, side);
            drawn = (Heading, Bank, Owner, side);
        }
        DrawAt(context, ShadowOffset, Shadow);
        DrawAt(context, BodyOffset, Color.White);
    }

    void DrawAt(in DrawContext context, Vec2 centre, Color tint) => context.Canvas.DrawImage(
        picture, context.ToCanvas(Rect.Around(centre, Vec2.One * 2 * Reach)), Smooth, context.Tint(tint));
}
