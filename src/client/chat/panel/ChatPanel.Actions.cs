namespace Tarvold.Client;

// The mute of every chat, the world chat's name in the language chosen, and the alliance's tab.
public sealed partial class ChatPanel
{
    /// <summary>Taps on the mute of every chat within this time send one request, with the last state.</summary>
    const double AllMuteDelay = 1;

    Routine? mCor;

    /// <summary>Mutes or unmutes every chat; the server hears once the player has stopped tapping.</summary>
    public void MuteAllChat()
    {
        mCor?.Stop();
        Store.IsAllMuted = !Store.IsAllMuted;
        mCor = runner().After(AllMuteDelay, () => RequestChat.ChatAllMute(Store.IsAllMuted));
    }

    /// <summary>
    /// Gives the world chat of the player's server a new name, names the friend requests in the language chosen, and
    /// redraws the list and the strip.
    /// </summary>
    public static void RenameWorldChat(string name)
    {
        if (GameManager.IsLoaded)
            Loom.Run(() => GameManager.Instance.chatPanel.Store.RenameWorldChat(name));
    }

    /// <summary>The alliance's tab wears the alliance's emblem.</summary>
    void ShowAllianceTab()
    {
        var flag = User.me.flagInfo;
        if (!flag.init)
            return;
        var tab = rightTabs[0];
        tab.isAlly = true;
        tab.subIco.Sprite = tab.subShadow.Sprite = flag.spTerritory;
        (tab.subIcoCol, tab.backCol) = (flag.clrPattern, flag.clrTerritory);
        tab.ClearAllTabs();
    }
}
