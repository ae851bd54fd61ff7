/*
 * Turns a refusal into what the player sees. Error does the general work first, then picks by
 * msg.e between a special popup and ShowError, which picks by msg.u between a notification, an
 * alarm and a plain info popup. Alarm is the shared way to open a popup with the error sound.
 * Popups open here without Loom.Run, so callers must be on the main thread.
 */
using Protocols;

namespace Tarvold.Client;

// The servers' refusals.
public static partial class Coming
{
    public static void Error(_Error msg)
    {
        if (Utils.ByteToBool(msg.c))
            Window.CloseAll();
        tutorial?.OnRefused();

        switch (msg.e)
        {
            case Words.AuthorizationFailed:
                // The old game link is forgotten before the other server's link reconnects, so a
                // later forward finds no record to keep and starts a new link with a new login.
                ClientAsync.Remove(ServerNames.Game);
                ClientAsync.names.GetValueOrDefault(ServerNames.Quorin)?.Reconnect();
                break;
            case Words.OtherDevice:
                PopupPrefab.Close(isAll: true);
                Alarm(PopupNames.ConnectionLost, ConnLostType.AnotherDevice, showClose: false);
                break;
            case Words.UpdateRequired:
                PopupPrefab.Close();
                Alarm(PopupNames.Error, new ErrorData(isInfo: false, msg.e), showClose: false);
                break;
            case Words.NoEmptySlot:
                Alarm(PopupNames.NoSlot, msg.e, showClose: true);
                break;
            case Words.NeedsAllianceBase:
                // Ends the placing first; the message is still shown in the way msg.u asks for.
                MoveableObj.CancelPlacing();
                ShowError(msg);
                break;
            default:
                ShowError(msg);
                break;
        }
    }

    public static void BanWindow(_BanWindow msg)
    {
        // Replaces the whole user record, so fields other than n, u and c fall back to their
        // defaults.
        User.me.uf = new _User { n = msg.n, u = msg.u, c = msg.v };
        PopupPrefab.Open(PopupNames.BanWindow, msg.m, showClose: false);
    }

    static void ShowError(_Error msg)
    {
        switch ((errorUI)msg.u)
        {
            case errorUI.notification or errorUI.alliance:
                InGameNotif.AddNotif(Lang.TryAll(msg.e), msg.e, isAlly: (errorUI)msg.u == errorUI.alliance);
                break;
            case errorUI.window:
                Alarm(PopupNames.Error, new ErrorData(isInfo: false, msg.e), showClose: true);
                break;
            case errorUI.infowindow:
                PopupPrefab.Open(PopupNames.Error, new ErrorData(isInfo: true, msg.e));
                break;
        }
    }

    static void Alarm(PopupNames popup, object param, bool showClose)
    {
        SoundManager.Play(SoundNames.ErrorOpen);
        PopupPrefab.Open(popup, param, showClose);
    }
}
