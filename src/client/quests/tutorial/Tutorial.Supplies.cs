namespace Tarvold.Client;

// The building steps' balloon, and the drop zone's window in the step of the first crate.
public sealed partial class Tutorial
{
    /// <summary>
    /// The building steps glide their subject to the middle of the view. On a screen taller than the usual one the
    /// balloon keeps its distance from the middle, and so stays clear of what the hand points at.
    /// </summary>
    void KeepBalloonOffTheMiddle()
    {
        var corner = baloon.Pivot;
        baloon.Pinned(new Vec2(corner.X, 0.5), corner, baloon.X, baloon.Y - Screen.ReferenceHeight / 2);
    }

    /// <summary>The drop zone's window has opened: the counsellor stands by, and its buttons take the taps.</summary>
    public void ShowAtDropZone()
    {
        commAnimP.Visible = rightGradient.Visible = true;
        viceRect.Visible = !viceRect.IsEmpty;
        block.Visible = tut20Event.Visible = false;
    }

    /// <summary>A crate is being opened, which the counsellor leaves the screen to.</summary>
    public void LeaveToCrate() => viceRect.Visible = commAnimP.Visible = false;
}
