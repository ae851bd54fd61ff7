namespace Tarvold.Client;

/// <summary>The leader's ways into the alliance's settings, applications and invitations.</summary>
public sealed partial class ManageAlly : Popup
{
    public ManageAlly() : base(900, 700) => SetContent(Headline(Words.Manage), Unbuilt.Notice());

    public override void Open(popupData data) => Unbuilt.Note();
}
