using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// The picture of a model. The model is not kept but built again for each bake, on any thread, so its recipe must
/// give the same faces every time.
/// </summary>
public sealed class ModelSprite : BakedSprite
{
    readonly Action<Model> recipe;
    readonly Shot shot;
    Layout? layout;

    public ModelSprite(string name, Action<Model> recipe, Shot? shot = null)
        : this(name, recipe, shot ?? Shot.World, shot?.Fit is null ? Measure(recipe, shot ?? Shot.World) : null)
    {
    }

    // A fitted sprite's size is given, so its model need not be built until it is drawn.
    ModelSprite(string name, Action<Model> recipe, Shot shot, Layout? layout)
        : base(name, layout?.Framing.Size ?? shot.Fit.GetValueOrDefault())
    {
        (this.recipe, this.shot, this.layout) = (recipe, shot, layout);
        if (layout?.Framing.Origin is { } origin)
            Pivot = (origin.X / Size.X, origin.Y / Size.Y);
    }

    /// <summary>The points that the model marked, in screen units from the pivot.</summary>
    public IReadOnlyDictionary<string, Vec2> Marks =>
        field ??= Measured.Marks.ToDictionary(mark => mark.Key, mark => FromPivot(mark.Value));

    Layout Measured => layout ??= Measure(recipe, shot);

    /// <summary>Where a point of the model shows, in screen units from the pivot.</summary>
    public Vec2 Project(Vec3 point)
    {
        var turned = new Vec2(point.X, point.Y).Rotated(shot.Turn);
        return FromPivot((turned.X, turned.Y, point.Z));
    }

    internal override Raster Bake(int width, int height)
    {
        var model = Build(recipe, shot);
        var raster = Baker.Bake(model, shot, Framing.Of(model, shot), width, height);
        if (shot.Backdrop is { } backdrop)
            raster.Paint(raster.Pixels, Size, canvas => PaintBehind(canvas, backdrop));
        if (shot.Overlay is { } overlay)
            raster.Paint(raster.Pixels, Size, overlay);
        return raster;
    }

    internal override SolidMask MakeMask() =>
        shot.Backdrop is null ? SolidMask.Of(Build(recipe, shot), Measured.Framing) : base.MakeMask();

    Vec2 FromPivot(Vec3 point) => Measured.Framing.Project(point) - Size * Pivot;

    static void PaintBehind(SKCanvas canvas, Action<SKCanvas> paint)
    {
        using var behind = new SKPaint { BlendMode = SKBlendMode.DstOver };
        var saved = canvas.SaveLayer(behind);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    static Model Build(Action<Model> recipe, Shot shot)
    {
        var model = new Model();
        recipe(model.Turn(shot.Turn));
        return model;
    }

    static Layout Measure(Action<Model> recipe, Shot shot)
    {
        var model = Build(recipe, shot);
        return new(Framing.Of(model, shot), model.Marks);
    }

    /// <summary>What is kept of a model between bakes.</summary>
    sealed record Layout(Framing Framing, IReadOnlyDictionary<string, Vec3> Marks);
}
