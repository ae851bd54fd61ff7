namespace Tarvold.Client;

/// <summary>The windows by name. Each is built at its first look-up and then kept.</summary>
public sealed class AllWindows(Node windowLayer, Node mapLayer)
{
    readonly Dictionary<WinNames, Window> built = [];

    public static WinNames NameOf<T>() where T : Window => NameCache<T>.Name;

    public T Get<T>() where T : Window => (T)(Built(NameOf<T>()) ?? Build(NameOf<T>(), typeof(T)));

    /// <summary>The window of a name. Never the map, which is not gone back to or closed with the rest.</summary>
    public Window? Find(WinNames name) => name is WinNames.Unknown or WinNames.Map
        ? null
        : Built(name) ?? (ScreenTypes.Find<Window>(name) is { } type ? Build(name, type) : null);

    /// <summary>The window of a name, if it has been built.</summary>
    public Window? Built(WinNames name) => built.GetValueOrDefault(name);

    internal List<Window> OnShow() => [.. built.Values.Where(window => window.Visible && window is not Map)];

    Window Build(WinNames name, Type type)
    {
        var window = built[name] = ScreenTypes.Make<Window>(type);
        return (name == WinNames.Map ? mapLayer : windowLayer).Add(window);
    }

    static class NameCache<T>
    {
        public static readonly WinNames Name = Enum.Parse<WinNames>(typeof(T).Name);
    }
}
