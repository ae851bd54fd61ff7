/*
 * Offers four buttons, each of which sends a request or, for leaving, first asks the player. The
 * pages behind the others open when the server's answer reaches Coming, not at the tap.
 */
namespace Tarvold.Client;

/// <summary>The leaders' ways into the alliance's applications, invitations and settings, and out of it.</summary>
public sealed class ManageAlly : Popup
{
    const double PictureWidth = 340;

    public ManageAlly() : base(1070, 510)
    {
        backType = PopupBackType.Normal;
        SetContent(
            Headline(Words.Manage),
            Ui.Row(Space.L,
                Ui.Picture(FoundingArt.Desk, PictureWidth),
                Ui.Grid(2,
                    Ui.Button(Words.Applications, Applications, Tone.Go).Named("btnApplications")
                        .Badged(NotifTypes.AllyApply),
                    Ui.Button(Words.Invitations, Invites, Tone.Neutral).Named("btnInvites"),
                    Ui.Button(Words.Settings, Settings, Tone.Neutral).Named("btnSettings"),
                    Ui.Button(Words.Leave, Leave, Tone.Danger).Named("btnLeave")).Growing()).Growing());
    }

    /// <summary>
    /// Nothing to fill: the constructor builds the whole content and the popup takes no data.
    /// </summary>
    public override void Open(popupData data)
    {
    }

    public static void Applications() => Request.AllyFunc(allFuncs.applications, aid: -1);

    public static void Settings() => Request.GetManageAlly();

    public static void Invites() => Request.GetInviteAlly("");

    public static void Leave()
    {
        // Closes before asking, since the question is itself a popup and would otherwise be on top
        // when CloseTop runs.
        CloseTop();
        Request.AllExit();
    }
}
