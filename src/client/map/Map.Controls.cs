namespace Tarvold.Client;

// The labels of hexes that the controls around the screen's edges would half cover.
public sealed partial class Map
{
    readonly List<Rect> controlAreas = [];
    Node[]? controls;

    /// <summary>The round buttons over the map with their captions, the radar and the panel of armies.</summary>
    Node[] Controls => controls ??=
    [
        .. UIManager.Instance.hud.Subtree().Concat(tools.Subtree()).OfType<MvButton>()
            .Where(button => button.animType == ButtonAnimType.Circle),
        RadarButton.Instance,
        SoldierPanel.Instance,
    ];

    void KeepLabelsClearOfControls()
    {
        if (!IsShown)
            return;
        controlAreas.Clear();
        foreach (var control in Controls)
        {
            if (!control.IsShown)
                continue;
            controlAreas.Add(control.ScreenBounds);
            foreach (var caption in control.Children)
                if (caption is Label { Visible: true })
                    controlAreas.Add(caption.ScreenBounds);
        }

        foreach (var hexa in coordToHexa.Values)
            if (hexa.Visible)
                hexa.signs.KeepClearOf(controlAreas);
    }
}
