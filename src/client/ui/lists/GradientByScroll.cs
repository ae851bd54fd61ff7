namespace Tarvold.Client;

/// <summary>Fades its node in while a scroll view's content moves from one position to another.</summary>
public sealed class GradientByScroll(ScrollView scroll, double min, double max) : Component
{
    public void Calculate()
    {
        var position = scroll.Axes == ScrollAxes.Horizontal ? scroll.Content.X : scroll.Content.Y;
        Node.Opacity = min == max ? position > max ? 1 : 0 : Math.Clamp((position - min) / (max - min), 0, 1);
    }

    protected override void OnEnable()
    {
        scroll.Scrolled += Calculate;
        Calculate();
    }

    protected override void OnDisable()
    {
        scroll.Scrolled -= Calculate;
        Node.Opacity = 0;
    }
}
