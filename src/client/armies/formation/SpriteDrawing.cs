namespace Tarvold.Client;

/// <summary>Draws sprites that have no node of their own.</summary>
static class SpriteDrawing
{
    /// <summary>Draws a sprite with its pivot on a point of the local space.</summary>
    public static void DrawAtPivot(
        this in DrawContext context, Sprite sprite, Vec2 at, double scale = 1, Color? owner = null, double opacity = 1)
    {
        var size = sprite.Size * scale;
        var box = Rect.Around(at + (Vec2.One / 2 - sprite.Pivot) * size, size);
        context.DrawSprite(sprite, context.ToCanvas(box), Color.White.WithAlpha(opacity), owner);
    }
}
