namespace Tarvold.Client;

/// <summary>
/// Asks for the details of the alliance chosen last. A choice made while the throttle holds the code back is asked for
/// as soon as it lets a frame go, so that quick taps through a list end on the details of the last line.
/// </summary>
sealed class DetailsAsker(Node owner)
{
    Routine? asking;

    /// <summary>The alliance whose details are to be shown; -1 for none.</summary>
    public int Wanted { get; private set; } = -1;

    public void Ask(int aid)
    {
        Wanted = aid;
        if (asking is not { IsRunning: true })
            asking = owner.Run(Asking());
    }

    public void Forget()
    {
        Wanted = -1;
        asking?.Stop();
    }

    IEnumerator<Wait> Asking()
    {
        while (!Request.AllyFunc(allFuncs.searchdetails, Wanted))
            yield return Wait.Seconds(SendThrottle.CodePauseSeconds);
    }
}
