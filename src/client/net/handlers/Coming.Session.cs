/*
 * Opens the rating popup once all windows are closed, and weighs the platform's rule against a
 * saved preference key for notifications and tracking.
 */
using Protocols;

namespace Tarvold.Client;

// The game server's requests for a rating and for the player's consent.
public static partial class Coming
{
    public static void CommentRequest(_CommentRequest msg)
    {
        Window.CloseAll();
        PopupPrefab.Open(PopupNames.ReviewRatings, msg);
    }

    public static void NotifPromptWindow()
    {
        // A saved key means the popup is not opened again; Init then runs at once.
        if (Device.Platform.AsksBeforeNotifying && !Preferences.HasKey(EnableNotif.Preference))
            PopupPrefab.Open(PopupNames.EnableNotif);
        else
            PushNotification.Init();
    }

    public static void IdfaPromptWindow(_IdfaPromptWindow msg)
    {
        if (!Device.Platform.AsksBeforeTracking || Preferences.HasKey(AskIdfa.Preference))
            AskIdfa.SendIdfa();
    }
}
