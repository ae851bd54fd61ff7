/*
 * Colours one raster sample at a time, of the ground or of a face given by its index. The
 * constructor inverts the raster transform and prepares what holds for the whole picture. Ground
 * and Face carry the sample back into model space and ask the shadow map how much sun arrives,
 * unless the ground shadow is off or the paint glows.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarvold.Art;

/// <summary>Gives the colour of a sample of a model's picture, premultiplied.</summary>
sealed class Shader
{
    const float FootDarkening = 0.24f;

    static readonly Vector4 GroundShadow = new Vector4(0.03f, 0.06f, 0.12f, 1) * Lighting.GroundShadowOpacity;

    readonly Model model;
    readonly ShadowMap shadows;
    readonly Matrix4x4 toModel;
    readonly Vector3 toViewer, highlight, ownerColor;
    /// <summary>
    /// Flat normals by triangle index, so the model's triangles must keep their order after
    /// construction.
    /// </summary>
    readonly Vector3[] normals;
    readonly float footShade;
    readonly bool groundShadow;

    public Shader(Model model, Shot shot, Matrix4x4 toRaster, ShadowMap shadows)
    {
        (this.model, this.shadows) = (model, shadows);
        (footShade, groundShadow) = ((float)shot.FootShade, shot.GroundShadow);
        Matrix4x4.Invert(toRaster, out toModel);
        toViewer = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, toModel));
        highlight = Vector3.Normalize(toViewer + Lighting.Sun);
        ownerColor = Channels(shot.Owner ?? Color.White);
        normals = new Vector3[model.Triangles.Length];
        for (var i = 0; i < normals.Length; i++)
        {
            ref readonly var face = ref model.Triangles[i];
            var normal = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
            // Turned towards the viewer, so the order of a face's corners does not matter.
            normals[i] = Vector3.Dot(normal, toViewer) < 0 ? -normal : normal;
        }
    }

    /// <summary>The ground seen at a place in the raster: clear, or shadow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Ground(float x, float y)
    {
        if (!groundShadow)
            return default;
        var point = Vector3.Transform(new Vector3(x, y, 0), toModel);
        // Slides the point along the line of sight to height 0: from height 3, with toViewer.Z at
        // 0.5, it moves back 6 units.
        return GroundShadow * (1 - shadows.SunAt(point - toViewer * (point.Z / toViewer.Z), Vector3.UnitZ));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Face(int index, Vector3 sample)
    {
        ref readonly var face = ref model.Triangles[index];
        var paint = face.Paint;
        var color = paint.IsOwner ? Channels(paint.Color) * ownerColor : Channels(paint.Color);
        if (paint.IsGlowing)
            return new(color, 1);

        var point = Vector3.Transform(sample, toModel);
        var normal = face.IsSmooth ? SmoothNormal(face, point, normals[index]) : normals[index];
        var sunlit = Vector3.Dot(normal, Lighting.Sun) > 0 ? shadows.SunAt(point, normal) : 0;
        color *= Lighting.On(normal, sunlit);
        // With footShade at 1.1, an upright wall keeps 0.76 of its colour at the ground and 0.88
        // at height 0.55; level faces keep it all. A footShade of 0 must not reach the division.
        if (point.Z < footShade && footShade > 0)
            color *= 1 - FootDarkening * (1 - MathF.Abs(normal.Z)) * (1 - MathF.Max(0, point.Z) / footShade);
        if (paint.Gloss > 0)
            color += new Vector3(paint.Gloss * sunlit * Glint(Vector3.Dot(normal, highlight)));
        return new(Vector3.MinNative(color, Vector3.One), 1);
    }

    static float Glint(float facing)
    {
        // Clamped first, since squaring would make a negative value shine. Five squarings give the
        // 32nd power: 0.9 falls to about 0.034.
        var glint = MathF.Max(0, facing);
        for (var squarings = 0; squarings < 5; squarings++)
            glint *= glint;
        return glint * 0.7f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 SmoothNormal(in Triangle face, Vector3 point, Vector3 flat)
    {
        // Each corner's normal is weighted by the area of the triangle opposite it, so at corner A
        // only NormalA counts.
        var (a, b, c) = (face.A - point, face.B - point, face.C - point);
        var blend = face.NormalA * Vector3.Cross(b, c).Length() + face.NormalB * Vector3.Cross(c, a).Length()
            + face.NormalC * Vector3.Cross(a, b).Length();
        var facing = Vector3.Dot(blend, flat);
        // A zero blend, as from unset normals, has no direction to normalise, so the flat normal
        // serves.
        return facing == 0 ? flat : Vector3.Normalize(facing < 0 ? -blend : blend);
    }

    static Vector3 Channels(Color color) => new(color.R, color.G, color.B);
}
