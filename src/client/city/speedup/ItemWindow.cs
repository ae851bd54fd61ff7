namespace Tarvold.Client;

/// <summary>A window with its subject on the left, and on the right the items that can be spent on it.</summary>
public abstract class ItemWindow : Window
{
    protected const double SubjectWidth = 560;

    protected readonly Showcase showcase = new();
    protected readonly SpeedUpList list = new();

    protected ItemWindow() => minHeight = Tallest;

    /// <summary>While the player is led, points at a button from above, where the hand covers no item.</summary>
    protected static void GuideTo(Node button)
    {
        if (!Guide.IsOn)
            return;
        HandAnim.PointAt(button);
        HandAnim.Instance.Zoom = -HandAnim.UsualScale;
    }

    /// <summary>Keeps an icon to a size that suits it in the middle of the showcase.</summary>
    protected void FrameSubject(bool isIcon) => showcase.Subject.Stretched(
        isIcon ? new(0.2, 0.12) : new(0.03, 0.08), isIcon ? new(0.8, 0.8) : new(0.97, 0.86));

    /// <param name="titleKey">The window's title.</param>
    /// <param name="head">What stands above the items.</param>
    /// <param name="foot">What stands below the picture.</param>
    protected void Arrange(string titleKey, Node head, params ReadOnlySpan<Node> foot) => SetContent(
        titleKey,
        Ui.Split(Ui.Column([showcase.Growing(), .. foot]).Wide(SubjectWidth), Ui.Column(head, list).Growing()));

    protected override void OnDisable() => SpeedUpLine.ForgetLast();
}
