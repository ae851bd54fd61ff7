namespace Tarvold.Client;

/// <summary>The vehicles on the roads.</summary>
public sealed partial class Traffic
{
    public static bool isInit;

    public static Traffic Instance { get; } = new();

    public void Init() => Unbuilt.Note();

    public void SetPlayable() => Unbuilt.Note();
}
