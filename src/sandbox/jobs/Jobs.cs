using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The running jobs of all features, and the ways to end them sooner. Their owners tell the client.</summary>
public sealed class Jobs : Feature<Jobs.Saved>
{
    public sealed class Saved
    {
        public List<Job> Running { get; init; } = [];
    }

    /// <summary>News of a job that has been shortened and still runs.</summary>
    public sealed record Changed(Job Job);

    /// <summary>News of a job that is over and no longer among the running.</summary>
    public sealed record Ended(Job Job);

    /// <summary>The share of its length that the alliance takes off a job.</summary>
    const double HelpShare = 0.2;

    public IReadOnlyList<Job> Running => State.Running;

    public Job Start(completeType kind, int place, int subject, int seconds)
    {
        var end = Now.AddSeconds(seconds);
        var job = new Job { Kind = kind, Place = place, Subject = subject, Seconds = seconds, EndsAt = end };
        State.Running.Add(job);
        return job;
    }

    /// <summary>The job of a kind that ends first. The place counts for factories alone.</summary>
    public Job? Find(completeType kind, int place = -1) => Running
        .Where(job => job.Kind == kind && (kind != completeType.industry || job.Place == place))
        .MinBy(job => job.EndsAt);

    public int SecondsLeft(Job job) => SecondsUntil(job.EndsAt);

    public void Shorten(Job job, double seconds)
    {
        if (seconds >= (job.EndsAt - Now).TotalSeconds)
        {
            Finish(job);
            return;
        }
        job.EndsAt = job.EndsAt.AddSeconds(-seconds);
        Raise(new Changed(job));
    }

    public void Finish(Job job)
    {
        if (!State.Running.Remove(job))
            return;
        if (job.WasHelped)
            SendHelped();
        Raise(new Ended(job));
    }

    /// <summary>Ends a job unfinished, with no news of its end.</summary>
    public void Drop(Job job) => State.Running.Remove(job);

    protected override void Register()
    {
        On<CompleteQuee>(request => BuyRest(Find((completeType)request.t, request.s)));
        On<HelpMe>(request => Help(Find(request.c)));
        AtLogin(SendHelped);
    }

    protected internal override void Tick()
    {
        while (Running.MinBy(job => job.EndsAt) is { } next && next.EndsAt <= Now)
            Finish(next);
    }

    void BuyRest(Job? job)
    {
        if (job is not null && Treasury.TryCharge([(Resource.dia, Prices.OfSeconds(SecondsLeft(job)))]))
            Finish(job);
    }

    void Help(Job? job)
    {
        if (job is not { WasHelped: false } || Player.AllianceId == Player.NoAlliance)
            return;
        job.WasHelped = true;
        SendHelped();
        Shorten(job, job.Seconds * HelpShare);
    }

    void SendHelped() =>
        Send(new _HelpMe { c = [.. Running.Where(job => job.WasHelped).Select(job => job.Kind).Distinct()] });
}
