namespace Tarvold.Client;

/// <summary>The one object that lives for the whole run.</summary>
public sealed partial class MonoInstance : Node
{
    public static MonoInstance Instance => field ??= Stage.Current.Root.Add(new MonoInstance());

    public static int FPS { get; private set; }

    public readonly Database db = new(Path.GetTempPath());

    /// <summary>Forgets everything of the previous game login. It is called on an I/O thread.</summary>
    public static void ResetAllVariable() => Unbuilt.Note();
}
