namespace Tarvold.Client;

// The alliance windows of step 24, over which the talker on the right would stand.
public sealed partial class Tutorial
{
    /// <summary>
    /// Takes the talker on the right, its balloon and its shade away while an alliance window is on show, or brings
    /// them back. The page of a player in no alliance keeps them away too, since they would cover its buttons and its
    /// close control.
    /// </summary>
    public void ShowRightTalker(bool isShown)
    {
        isShown &= !Window.IsActive<NotFoundAlly>();
        rightGradient.Visible = isShown;
        baloon.Visible = isShown && txtTalk.Text.Length > 0;
        viceRect.Visible = isShown && !viceRect.IsEmpty;
    }
}
