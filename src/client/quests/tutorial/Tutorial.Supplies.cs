namespace Tarvold.Client;

// The drop zone's window in the step of the first crate.
public sealed partial class Tutorial
{
    /// <summary>The drop zone's window has opened: the counsellor stands beside it, which takes the taps itself.</summary>
    public void ShowAtDropZone()
    {
        commAnimP.Visible = rightGradient.Visible = true;
        viceRect.Visible = !viceRect.IsEmpty;
        block.Visible = tut20Event.Visible = false;
    }

    /// <summary>A crate is being opened, which the counsellor leaves the screen to.</summary>
    public void LeaveToCrate() => viceRect.Visible = commAnimP.Visible = false;
}
