namespace Tarvold.Client;

// Labels of the opening film and the arcade.
public static partial class Words
{
    public const string Skip = "h682";
    public const string Arcade = "h683";
}
