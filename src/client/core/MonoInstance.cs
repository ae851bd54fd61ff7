namespace Tarvold.Client;

/// <summary>The one object that lives for the whole run.</summary>
public sealed partial class MonoInstance
{
    /// <summary>Forgets everything of the previous game login. It is called on an I/O thread.</summary>
    public static void ResetAllVariable() => Unbuilt.Note();
}
