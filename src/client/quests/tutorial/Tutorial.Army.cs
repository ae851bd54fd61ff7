namespace Tarvold.Client;

// What the windows of the army's steps, training and the first march, ask of the tutorial.
public sealed partial class Tutorial
{
    /// <summary>The commander steps aside with the balloon and the shade, which would stand over the window.</summary>
    public void MakeRoomForWindow() => (commRect.Visible, baloon.Visible, leftGradient.Visible) = (false, false, false);
}
