namespace Tarvold.Client;

/// <summary>An alliance's invitation to the player.</summary>
public sealed partial class JoinAlly : Popup
{
    /// <summary>The invited player went to look at the alliance's page, and is to come back here.</summary>
    public static bool showButton;

    public JoinAlly() : base(900, 700) => SetContent(Headline(Words.Alliance), Unbuilt.Notice());

    public override void Open(popupData data) => Unbuilt.Note();
}
