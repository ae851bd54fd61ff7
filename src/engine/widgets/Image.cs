using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>How a sprite covers its node. A sprite with a border is always nine-sliced.</summary>
public enum ImageFit { Stretch, Contain, Cover, Tile }

/// <summary>The side from which a partly filled image grows; the radial ones start at the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>Shows a sprite. Without a fixed size it has the sprite's own.</summary>
public class Image : Node
{
    Sprite? shown;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            RefreshSprite();
        }
    }

    /// <summary>Shown in place of <see cref="Sprite"/> until it is set to null again.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set
        {
            field = value;
            RefreshSprite();
        }
    }

    public Sprite? ShownSprite => shown;

    /// <summary>Keeps the node's pivot on the pivot of whichever sprite it shows.</summary>
    public bool UsesSpritePivot
    {
        get;
        set
        {
            field = value;
            FollowSpritePivot();
        }
    }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour of the sprite's owner layer.</summary>
    public Color Owner { get; set; } = Color.Hex(0x2F7FD6);

    public ImageFit Fit { get; set; }

    /// <summary>Moves the pattern of a tiled image.</summary>
    public Vec2 TileOffset { get; set; }

    /// <summary>The share of the picture that is drawn, from 0 to 1.</summary>
    public double FillAmount { get; set => field = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Only the solid parts of the sprite stop the pointer.</summary>
    public bool HitsByAlpha { get; set; }

    protected override Vec2 MeasureContent(double width) => (shown?.Size, FixedWidth, FixedHeight) switch
    {
        (null, _, _) => Vec2.Zero,
        ({ } native, { } fixedWidth, null) => native * (fixedWidth / native.X),
        ({ } native, null, { } fixedHeight) => native * (fixedHeight / native.Y),
        ({ } native, _, _) => native,
    };

    protected internal override bool IsHitAt(Vec2 local)
    {
        if (!base.IsHitAt(local) || !HitsByAlpha)
            return base.IsHitAt(local);
        if (shown is null)
            return false;
        var area = AreaOf(shown, SettledBounds);
        var offset = local - area.Min;
        return area.Contains(local) && shown.IsSolidAt(new(offset.X / area.Width, offset.Y / area.Height));
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (shown is null || FillAmount == 0 || Tint.A == 0 || context.LocalBounds.IsEmpty)
            return;
        var isCut = FillAmount < 1 || Fit is ImageFit.Cover or ImageFit.Tile;
        var isRadial = FillAmount < 1 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise;
        // Where pictures are drawn together from a sheet, cutting them keeps them together; a clip would not.
        var clips = isCut && (isRadial || !context.Painter.CanGather);
        var drawn = isCut && !clips ? context.CutTo(FillArea(context.Bounds)) : context;
        if (isRadial && shown.Border == default && Fit != ImageFit.Tile && DrawsWedge(context, shown))
            return;
        if (clips)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas, context.Bounds);
        }

        if (shown.Border != default)
            DrawSliced(drawn, shown);
        else if (Fit == ImageFit.Tile)
            DrawTiles(drawn, shown);
        else
            drawn.DrawSprite(shown, drawn.ToCanvas(AreaOf(shown, drawn.LocalBounds)), Tint, Owner);

        if (clips)
            context.Canvas.Restore();
    }

    void RefreshSprite()
    {
        var before = shown;
        shown = OverrideSprite ?? Sprite;
        if (shown?.Size != before?.Size && (FixedWidth is null || FixedHeight is null))
            InvalidateLayout();
        FollowSpritePivot();
    }

    void FollowSpritePivot()
    {
        if (UsesSpritePivot && shown is not null)
            Pivot = shown.Pivot;
    }

    Rect AreaOf(Sprite sprite, Rect bounds)
    {
        var (across, up) = (bounds.Width / sprite.Size.X, bounds.Height / sprite.Size.Y);
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(bounds.Center, sprite.Size * Math.Min(across, up)),
            ImageFit.Cover => Rect.Around(bounds.Center, sprite.Size * Math.Max(across, up)),
            _ => bounds,
        };
    }

    /// <summary>Fills only the pixels of a radial fill's wedge with the picture, where it is too large for the sheet.</summary>
    bool DrawsWedge(in DrawContext context, Sprite sprite)
    {
        // A picture that covers its node reaches beyond it, and the wedge with it.
        var area = context.ToCanvas(AreaOf(sprite, context.LocalBounds));
        using var wedge = Wedge(SKRect.Union(context.Bounds, area));
        return context.DrawSpriteWithin(wedge, sprite, area, Tint, Owner);
    }

    /// <summary>The part of a rectangle that a radial fill covers: the wedge from its middle, cut at its edges.</summary>
    SKPath Wedge(SKRect bounds)
    {
        var sweep = 360 * (float)FillAmount;
        var start = FillFrom == FillFrom.Clockwise ? -90 : -90 - sweep;
        var (middle, half) = (new SKPoint(bounds.MidX, bounds.MidY), new SKPoint(bounds.Width / 2, bounds.Height / 2));
        var corners = new[] { (1, -1), (1, 1), (-1, 1), (-1, -1) }
            .Select(corner => new SKPoint(half.X * corner.Item1, half.Y * corner.Item2))
            .Select(corner => (Angle: AngleAfter(start, corner), Corner: corner))
            .Where(corner => corner.Angle < sweep)
            .OrderBy(corner => corner.Angle);
        var build = new SKPathBuilder();
        build.MoveTo(middle);
        build.LineTo(middle + OnEdge(half, start));
        foreach (var (_, corner) in corners)
            build.LineTo(middle + corner);
        build.LineTo(middle + OnEdge(half, start + sweep));
        build.Close();
        return build.Detach();
    }

    /// <summary>How far clockwise, in degrees from 0 to 360, a point of the canvas lies from a direction.</summary>
    static float AngleAfter(float start, SKPoint point)
    {
        var angle = (float)double.RadiansToDegrees(Math.Atan2(point.Y, point.X)) - start;
        return (angle % 360 + 360) % 360;
    }

    /// <summary>Where a ray from the middle in a direction of the canvas meets the bounds' edge.</summary>
    static SKPoint OnEdge(SKPoint half, float degrees)
    {
        var (x, y) = ((float)Math.Cos(double.DegreesToRadians(degrees)), (float)Math.Sin(double.DegreesToRadians(degrees)));
        var reach = Math.Min(
            Math.Abs(x) > 1e-6f ? half.X / Math.Abs(x) : float.MaxValue,
            Math.Abs(y) > 1e-6f ? half.Y / Math.Abs(y) : float.MaxValue);
        return new(x * reach, y * reach);
    }

    void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        var share = (float)FillAmount;
        if (share < 1 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(bounds.MidX, bounds.MidY);
            var sweep = (FillFrom == FillFrom.Clockwise ? 360 : -360) * share;
            wedge.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, sweep, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        canvas.ClipRect(FillArea(bounds));
    }

    /// <summary>The part of the bounds that a fill from a side covers.</summary>
    SKRect FillArea(SKRect bounds)
    {
        var share = (float)FillAmount;
        return FillFrom switch
        {
            FillFrom.Right => bounds with { Left = bounds.Width * (1 - share) },
            FillFrom.Bottom => bounds with { Top = bounds.Height * (1 - share) },
            FillFrom.Top => bounds with { Bottom = bounds.Height * share },
            FillFrom.Left => bounds with { Right = bounds.Width * share },
            _ => bounds,
        };
    }

    protected internal override SKRect? OpaqueArea(in DrawContext context)
    {
        if (shown is not { HasOpaqueMiddle: true } || shown.Border == default || FillAmount < 1 || Tint.A < 1
            || Fit != ImageFit.Stretch || context.Shade.Opacity < 1 || context.LocalBounds.IsEmpty
            || SlicingOf(context, shown) is not var (pixels, middle, size, unit) || !shown.IsOpaqueInMiddle(pixels))
            return null;
        var image = pixels.Size;
        var area = new SKRect(
            middle.Left * unit.Width, middle.Top * unit.Height,
            (size.Width - (image.Width - middle.Right)) * unit.Width,
            (size.Height - (image.Height - middle.Bottom)) * unit.Height);
        return area.Width > 0 && area.Height > 0 ? area : null;
    }

    void DrawSliced(in DrawContext context, Sprite sprite)
    {
        if (SlicingOf(context, sprite) is var (pixels, middle, size, unit))
            context.DrawSliced(pixels, middle, size, unit, Tint);
    }

    /// <summary>
    /// The pixels of a nine-sliced sprite, their stretching middle, and the size in units of the pixels that the canvas
    /// is scaled by; null while there are no pixels.
    /// </summary>
    static (SpritePixels Pixels, SKRectI Middle, SKSize Size, SKSize Unit)? SlicingOf(
        in DrawContext context, Sprite sprite)
    {
        // A node smaller than the border shrinks the corners evenly, so that round ones stay round.
        var (bounds, border) = (context.Bounds, sprite.Border);
        var shrink = Math.Min(1, Math.Min(bounds.Width / border.Horizontal, bounds.Height / border.Vertical));
        if (sprite.Pixels(context.Scale * shrink, context.WaitsForPixels) is not { Image: var image } pixels)
            return null;

        var density = new Vec2(image.Width / sprite.Size.X, image.Height / sprite.Size.Y);
        var middle = new SKRectI(
            (int)(border.Left * density.X), (int)(border.Top * density.Y),
            image.Width - (int)(border.Right * density.X), image.Height - (int)(border.Bottom * density.Y));
        var unit = new SKSize((float)(shrink / density.X), (float)(shrink / density.Y));
        return (pixels, middle, new(bounds.Width / unit.Width, bounds.Height / unit.Height), unit);
    }

    void DrawTiles(in DrawContext context, Sprite sprite)
    {
        var view = context.LocalView.Intersect(context.LocalBounds);
        var (origin, tile) = (context.LocalBounds.Min + TileOffset, sprite.Size);
        var first = origin + tile * new Vec2(
            Math.Floor((view.Min.X - origin.X) / tile.X), Math.Floor((view.Min.Y - origin.Y) / tile.Y));
        for (var y = first.Y; y < view.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < view.Max.X; x += tile.X)
                context.DrawSprite(sprite, context.ToCanvas(new Rect(new(x, y), new Vec2(x, y) + tile)), Tint, Owner);
        }
    }
}
