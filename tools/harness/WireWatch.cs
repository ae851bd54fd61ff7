namespace Tarvold.Harness;

/// <summary>Tells from both ends' byte counts when nothing is under way between client and sandbox.</summary>
public static class WireWatch
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Returns once every connect has ended and each end has taken in all that the other has sent: the sandbox has
    /// answered it, and the client has read it and handed it to the main thread, which handles it in the next step.
    /// </summary>
    public static void LetGoQuiet(SandboxServer sandbox)
    {
        if (!SpinWait.SpinUntil(() => IsQuiet(sandbox), patience))
            throw new TimeoutException($"The wire did not go quiet: {string.Join(", ", Ends(sandbox))}");
    }

    // The ends cannot be read in one instant. The counts only grow, so two equal readings were true in between.
    static bool IsQuiet(SandboxServer sandbox)
    {
        var ends = Ends(sandbox);
        return ends.All(Agree) && !ClientAsync.IsDispatching && ends.SequenceEqual(Ends(sandbox));
    }

    static (LinkTraffic? Client, int Open, LinkTraffic Server)[] Ends(SandboxServer sandbox) =>
        Array.ConvertAll([ServerNames.Quorin, ServerNames.Game], server =>
        {
            var open = sandbox[server].Traffic;
            return (ClientAsync.names.GetValueOrDefault(server)?.Traffic, open.Count, open.FirstOrDefault());
        });

    static bool Agree((LinkTraffic? Client, int Open, LinkTraffic Server) ends) => ends.Client switch
    {
        null or { Phase: LinkPhase.Ended } => ends.Open == 0,
        { } client => ends.Open == 1 && ends.Server == client with { Sent = client.Handled, Handled = client.Sent },
    };
}
