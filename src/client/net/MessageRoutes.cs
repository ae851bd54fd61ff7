namespace Tarvold.Client;

/// <summary>
/// What one feature receives. Each feature folder has one, beside its handlers, and names there the handler of each of
/// its records; <see cref="TCPProcessor"/> lists the features.
/// </summary>
public abstract class FeatureRoutes
{
    public abstract void Register(MessageRoutes on);
}

/// <summary>The handler of each code that the client understands. Every handler runs on the main thread.</summary>
public sealed class MessageRoutes
{
    readonly Dictionary<short, Route> byCode = [];

    /// <summary>Every code that has a handler.</summary>
    public IReadOnlyCollection<short> Codes => byCode.Keys;

    /// <summary>A record's class says which code it travels under.</summary>
    public void On<T>(Action<T> handler) where T : class => Add(Frame.CodeOf(typeof(T)), new Typed<T>(handler));

    /// <summary>A code whose frame says nothing but that it came.</summary>
    public void On(short code, Action handler) => Add(code, new Bare(handler));

    /// <summary>A badge's count, which is kept under its message's code.</summary>
    public void Badge<T>(Action<short, T> handler) where T : class
    {
        var code = Frame.CodeOf(typeof(T));
        Add(code, new Typed<T>(msg => handler(code, msg)));
    }

    internal bool TryGet(short code, out Route route) => byCode.TryGetValue(code, out route!);

    void Add(short code, Route route)
    {
        if (!byCode.TryAdd(code, route))
            throw new InvalidOperationException($"Two features handle the code {code}.");
    }

    /// <summary>How one code's frame is read, on the link's thread, and handled, on the main thread.</summary>
    internal abstract class Route
    {
        public abstract object Read(string json);

        public abstract void Handle(object record);
    }

    sealed class Typed<T>(Action<T> handler) : Route where T : class
    {
        public override object Read(string json) => Wire.Read<T>(json);

        public override void Handle(object record) => handler((T)record);
    }

    sealed class Bare(Action handler) : Route
    {
        public override object Read(string json) => this;

        public override void Handle(object record) => handler();
    }
}
