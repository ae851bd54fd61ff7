namespace Tarvold.Engine;

/// <summary>Draws nothing, but ends the run of pictures from the sheet that was gathered before it.</summary>
public sealed class RunEnd : Node
{
    public RunEnd() => IgnoresPointer = true;

    protected internal override double Overdraw => double.PositiveInfinity;

    protected internal override void Draw(in DrawContext context) => context.EndRun();
}
