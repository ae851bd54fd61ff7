namespace Tarvold.Sandbox;

/// <summary>An account server, a game server and a web server on free loopback ports, sharing one world.</summary>
public sealed class SandboxServer : IDisposable
{
    public const string Host = "127.0.0.1";

    static readonly TimeSpan tickInterval = TimeSpan.FromMilliseconds(100);

    readonly Realm realm;
    readonly ITimer? ticker;

    public SandboxServer(SandboxOptions options)
    {
        realm = new Realm(options);
        Web = new WebServer(realm);
        if (options.Accepts)
        {
            Account.Accept();
            Game.Accept();
        }

        if (options.TicksByItself)
            ticker = options.Time.CreateTimer(_ => Tick(), null, tickInterval, tickInterval);
        realm.LoadAhead();
    }

    public Listener Account => realm.Account;

    public Listener Game => realm.Game;

    public WebServer Web { get; }

    public Listener this[ServerNames server] => server == ServerNames.Game ? Game : Account;

    /// <summary>Does all the work that has fallen due, and has sent its messages when it returns.</summary>
    public void Tick() => realm.Tick();

    /// <summary>Reads or changes the world between two frames.</summary>
    public T With<T>(Func<World, T> use) => realm.Change(() => use(realm.World));

    /// <summary>Reads or drives a feature between two frames.</summary>
    public void With<TFeature>(Action<TFeature> use) where TFeature : Feature => realm.Change(() =>
    {
        use(realm.Features.Get<TFeature>());
        return true;
    });

    /// <summary>Asks a feature for something between two frames.</summary>
    public T With<TFeature, T>(Func<TFeature, T> ask) where TFeature : Feature =>
        realm.Change(() => ask(realm.Features.Get<TFeature>()));

    /// <summary>The city in play and the state of every feature but the account's, to go back to.</summary>
    public Kept Keep() => realm.Keep();

    /// <summary>
    /// Puts the city in play and the features back as they were kept, for a game that is to begin afresh while the
    /// client is logged out. Every moment in them moves on by as much as <paramref name="moment"/> lies after the
    /// keeping, so that the world stands at that moment as it stood when it was kept.
    /// </summary>
    public void GoBackTo(Kept kept, DateTimeOffset moment) => realm.GoBackTo(kept, moment);

    /// <summary>Closes every connection and saves the world.</summary>
    public void Dispose()
    {
        ticker?.Dispose();
        Web.Dispose();
        realm.Close();
    }
}
