namespace Tarvold.Client;

/// <summary>The lines of news at the top of the screen.</summary>
public sealed partial class InGameNotif : Node
{
    public static void AddNotif(string text, string code, bool isAlly) => Unbuilt.Note();
}
