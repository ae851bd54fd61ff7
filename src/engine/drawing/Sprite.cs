using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>A picture that knows its size and pivot at once, although its pixels may come later.</summary>
public abstract class Sprite(string name, Vec2 size)
{
    /// <summary>In pixels, the least border round a middle that is taken to be opaque: a rounder corner reaches it.</summary>
    const int LeastOpaqueBorder = 4;

    public string Name { get; } = name;

    /// <summary>The native size in screen units.</summary>
    public Vec2 Size { get; } = size;

    /// <summary>The point that the picture stands on, as a share of its size from the lower left corner.</summary>
    public Vec2 Pivot { get; init; } = new(0.5, 0.5);

    /// <summary>The edges that keep their size when the picture is drawn nine-sliced, in screen units.</summary>
    public Insets Border { get; init; }

    /// <summary>
    /// Whether the stretching middle of a nine-sliced picture, and the ring of pixels round it, is wholly opaque, so
    /// that nothing drawn before it under there can be seen.
    /// </summary>
    public bool HasOpaqueMiddle { get; init; }

    /// <summary>Whether these pixels of the sprite have an opaque middle, with a border wide enough round it.</summary>
    public bool IsOpaqueInMiddle(SpritePixels pixels)
    {
        var (across, down) = (pixels.Size.Width / Size.X, pixels.Size.Height / Size.Y);
        return HasOpaqueMiddle && Math.Min(
            Math.Min((int)(Border.Left * across), (int)(Border.Right * across)),
            Math.Min((int)(Border.Top * down), (int)(Border.Bottom * down))) >= LeastOpaqueBorder;
    }

    /// <summary>How far a picture whose pixels came late has faded in, from 0 to 1.</summary>
    public virtual double Presence => 1;

    /// <summary>
    /// The pixels that best suit drawing at <paramref name="scale"/> device pixels a unit, or null while there are
    /// none yet. Asked on the main thread for every frame that shows the picture, so it must not allocate.
    /// </summary>
    /// <param name="wait">Block until the pixels are there, as a screenshot needs.</param>
    public abstract SpritePixels? Pixels(double scale, bool wait);

    /// <summary>Whether the picture is solid at a point given as a share of its size from the lower left.</summary>
    public virtual bool IsSolidAt(Vec2 share) => true;

    public override string ToString() => Name;
}

/// <summary>A sprite's pixels, and the layer of the same size that is drawn over them in the owner's colour.</summary>
public sealed record SpritePixels(SKImage Image, SKImage? OwnerLayer = null)
{
    /// <summary>On the processor, or on the graphics card while drawing keeps them there (<see cref="CardCopies"/>).</summary>
    public SKImage Image { get; private set; } = Image;

    public SKImage? OwnerLayer { get; private set; } = OwnerLayer;

    /// <summary>
    /// Whether drawing may move the pixels to the graphics card and let go of them on the processor. Only the main
    /// thread may then read them, and their owner must <see cref="LetGo"/> of them.
    /// </summary>
    public bool MayMove { get; init; }

    internal bool IsOnCard { get; private set; }

    internal bool IsLetGo => isLetGo;

    volatile bool isLetGo;

    /// <summary>
    /// Bands, from the top down, outside which both layers are clear. Only they are drawn: without a graphics card a
    /// clear pixel costs as much as any other.
    /// </summary>
    public SKRectI[] Bands
    {
        get;
        init => (field, Used) = (value, value.DefaultIfEmpty().Aggregate(SKRectI.Union));
    } = [Image.Info.Rect];

    /// <summary>The rectangle round the bands.</summary>
    internal SKRectI Used { get; private init; } = Image.Info.Rect;

    // Asked for at every drawing, which is too often for a call into Skia.
    internal uint Id { get; } = Image.UniqueId;

    internal SKSizeI Size { get; } = Image.Info.Size;

    /// <summary>The owner will not hand these pixels out again; a copy on the card is freed at the end of the frame.</summary>
    public void LetGo() => isLetGo = true;

    /// <summary>Puts both layers on the card, where they stay once drawn; false where the card refuses them.</summary>
    internal bool MoveTo(GRContext card)
    {
        if (Image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } image)
            return false;
        var layer = OwnerLayer?.ToTextureImage(card, mipmapped: false, budgeted: false);
        if (OwnerLayer is not null && layer is null)
        {
            image.Dispose();
            return false;
        }
        Swap(image, layer);
        IsOnCard = true;
        return true;
    }

    /// <summary>Reads the layers back from the card, or frees them there once they are let go of.</summary>
    internal void MoveBack()
    {
        if (isLetGo)
        {
            IsOnCard = false;
            Image.Dispose();
            OwnerLayer?.Dispose();
            return;
        }
        if (Image.ToRasterImage(ensurePixelData: true) is not { } image)
            return;
        Swap(image, OwnerLayer?.ToRasterImage(ensurePixelData: true));
        IsOnCard = false;
    }

    void Swap(SKImage image, SKImage? layer)
    {
        var (before, beforeLayer) = (Image, OwnerLayer);
        (Image, OwnerLayer) = (image, layer);
        before.Dispose();
        beforeLayer?.Dispose();
    }
}
