namespace Tarvold.Client;

/// <summary>A popup about the connection or the program, with buttons that work while the game link is down.</summary>
public abstract class SystemPopup : Popup
{
    protected const double EmblemSide = 120;

    protected SystemPopup(double width, double height, double y = 0) : base(width, height) => position = new(0, y);

    /// <summary>What the popup says, in the middle of the room above its buttons.</summary>
    protected static Node Statement(params ReadOnlySpan<Node> parts) => Ui.CenteredColumn(Space.L, parts).Growing();

    protected static FaceButton PlainButton(string key, Action onClick, Tone? tone = null) =>
        Ui.Button(key, onClick, tone).With(button => button.IsAlwaysOn = true);

    /// <summary>A well with the time that is left.</summary>
    protected static Node Countdown(out Timer timer)
    {
        var time = Ui.Title().Colored(Theme.Gold);
        timer = time.Attach(new Timer { txtTime = time, withStr = true });
        return Ui.Well(Ui.CenteredRow(Space.M, Ui.Icon(Symbol.TimerSand, 52, Theme.Gold), time))
            .With(well => well.MinSize = new(360, 0));
    }

    /// <summary>Asks for the first page of the support centre.</summary>
    protected static void OpenSupport() => RequestChat.Support(nodeId: 0);
}
