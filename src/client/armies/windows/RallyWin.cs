namespace Tarvold.Client;

/// <summary>The rallies of the alliance and against it.</summary>
public sealed partial class RallyWin : Window
{
    public void Open(bool isFirst) => Unbuilt.Note();

    public static void CalcNotif() => Unbuilt.Note();
}
