using System.Text.Json;

namespace Tarvold.Sandbox;

/// <summary>When a feature speaks during a game login. Only the last step lifts the client's splash.</summary>
public enum LoginStep { Player, Setup, City, Builders, Map, MapObjects, Armies, Rest, Upgradable }

/// <summary>
/// One part of the servers' rules. Every subclass in this assembly is found and run, always under the world's lock.
/// </summary>
public abstract class Feature
{
    Realm? realm;

    internal Realm Realm => realm ?? throw new InvalidOperationException("A feature begins its work in Register.");

    protected World World => Realm.World;

    protected Player Player => World.Player;

    protected Treasury Treasury => Get<Treasury>();

    /// <summary>The time of the frame or tick in hand.</summary>
    protected DateTimeOffset Now => Realm.Now;

    /// <summary>Declares what the feature answers and listens to. The world is not to be touched yet.</summary>
    protected virtual void Register()
    {
    }

    /// <summary>Adds the feature's share to a world that has not met it before.</summary>
    protected internal virtual void Seed(StartingCity start)
    {
    }

    /// <summary>Does whatever has fallen due. Any amount of time may have passed, with or without a client.</summary>
    protected internal virtual void Tick()
    {
    }

    /// <summary>Answers a request. Several features may answer one code, each minding its own cases.</summary>
    protected void On<T>(Action<T> answer) where T : class => Realm.Routes.Add(answer, late: false);

    /// <summary>Adds to the answer to a request, after every <see cref="On"/> for its code.</summary>
    protected void After<T>(Action<T> answer) where T : class => Realm.Routes.Add(answer, late: true);

    /// <summary>Sends the feature's part of the state at every game login.</summary>
    protected void AtLogin(Action send, LoginStep step = LoginStep.Rest) => Realm.Routes.AddToLogin(step, send);

    /// <summary>Listens to what another feature announces with <see cref="Raise"/>.</summary>
    protected void When<TNews>(Action<TNews> listener) => Realm.Routes.AddListener(listener);

    protected void Raise<TNews>(TNews news) => Realm.Routes.Raise(news);

    /// <summary>Sends a message from the server that its code belongs to, if the client is logged in there.</summary>
    protected void Send(object record) => Realm.Send(record);

    /// <summary>Sends a message on the link that brought the request in hand, whatever its code.</summary>
    protected void Reply(object record) => Realm.Reply(record);

    /// <summary>Turns the request in hand down with a text key.</summary>
    protected void Refuse(string errorKey, errorUI shown = errorUI.notification) =>
        Reply(new Protocols._Error { e = errorKey, u = (int)shown });

    /// <summary>Another feature, seeded if it was not yet.</summary>
    protected T Get<T>() where T : Feature => Realm.Features.Get<T>();

    /// <summary>The whole seconds left until a time, rounded up; 0 once it has come.</summary>
    protected int SecondsUntil(DateTimeOffset time) => (int)Math.Max(0, Math.Ceiling((time - Now).TotalSeconds));

    internal void Join(Realm home)
    {
        realm = home;
        Register();
    }

    internal virtual JsonElement SaveSection() => SaveFile.ToSection(new object());

    /// <summary>Forgets the state, so that the feature is seeded anew.</summary>
    internal virtual void Reset()
    {
    }

    internal virtual void LoadSection(JsonElement section)
    {
    }
}

/// <summary>A feature with a section of its own in the saved world: the public members of its state.</summary>
public abstract class Feature<TState> : Feature where TState : class, new()
{
    public TState State { get; private set; } = new();

    internal override JsonElement SaveSection() => SaveFile.ToSection(State);

    internal override void LoadSection(JsonElement section) => State = SaveFile.FromSection<TState>(section);

    internal override void Reset() => State = new();
}
