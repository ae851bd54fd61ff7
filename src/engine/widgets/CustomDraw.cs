namespace Tarvold.Engine;

/// <summary>Draws one node's share of a frame.</summary>
public delegate void DrawAction(in DrawContext context);

/// <summary>A node that draws whatever it is told, such as terrain or a small mesh.</summary>
/// <param name="overdraw">How far beyond its rectangle it may draw.</param>
public sealed class CustomDraw(DrawAction draw, double overdraw = 0) : Node
{
    protected internal override double Overdraw => overdraw;

    protected internal override void Draw(in DrawContext context) => draw(context);
}
