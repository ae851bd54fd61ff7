namespace Tarvold.Client;

/// <summary>Finds and builds windows and popups, each of which is a class named as its enum member.</summary>
static class ScreenTypes
{
    public static Type? Find<TBase>(Enum name) =>
        Type.GetType($"{typeof(ScreenTypes).Namespace}.{name}") is { } type && type.IsAssignableTo(typeof(TBase))
            ? type
            : null;

    public static TBase Make<TBase>(Type type) =>
        (TBase)(Activator.CreateInstance(type) ?? throw new InvalidOperationException($"{type} cannot be built."));
}
