/*
 * Applies the player's record and the server's setup to the client, and shows its short messages.
 * UserInfo stores the record, and ShowPlayer then compares the alliance with the one in the
 * database to run the joining or leaving steps before the chat, gates and map are refreshed.
 * SetupVersion either reuses the stored setup or requests one, whose answer comes to Setup; both
 * ways end in UseSetup.
 */
using System.Globalization;
using System.Text.Json;
using Protocols;
using static Tarvold.Client.Database;

namespace Tarvold.Client;

// Who the player is, the server's setup, and its explanations and short messages.
public static partial class Coming
{
    /// <summary>
    /// Also stands for a stored alliance that is missing or is not a number.
    /// </summary>
    const int NoAlliance = -1;
    const int PalacePlace = 5;

    static Database Db => MonoInstance.Instance.db;

    public static void UserInfo(_User msg)
    {
        User.me.uf = msg;
        ShowPlayer(msg);
    }

    public static void Setup(_Setup msg) => UseSetup(msg, new SetupData(msg));

    /// <summary>Uses the stored setup if it is of the version announced, and asks for it otherwise.</summary>
    public static void SetupVersion(_SetupVersion msg)
    {
        // A missing or unreadable setup gives null, which fails the pattern just as another
        // version does. With 41 stored and 42 announced, the setup is requested.
        if (StoredSetup() is var (record, setup) && setup.v == msg.v)
            UseSetup(record, setup);
        else
            Request.Setup();
    }

    public static void Info(_info msg) => PopupPrefab.Open(PopupNames.InfoPop, msg);

    public static void MiniMessagePopup(_MiniMessagePopup msg) => GameManager.Instance.messagePop.Set(msg);

    static void ShowPlayer(_User player)
    {
        // The database gets the player's u before the swap below reads and overwrites the alliance
        // in it.
        Db.Init(player.u);
        var previous = SwapStoredAlliance(player.a);
        // From -1 to 12 is a join, and from 12 to -1 is a leave. With nothing stored yet, a member
        // counts as having just joined.
        var hasJoined = previous < 0 && player.a > 0;
        if (previous > 0 && player.a < 0)
            LeaveAlliance(previous);
        if (hasJoined)
            OfferAllianceHelp();

        User.me.reloadUser();
        ChatStore.Begin(GameManager.Instance.chatPanel);
        CalcGatesAllyOrEnemy();
        Map.ControlUpdate(force: true, onlyEnv: false);

        if (hasJoined)
        {
            CloseIfOpen<NotFoundAlly>();
            RefreshRingAfterJoining();
        }
        if (Window.IsActive<Menu>(out var menu))
            menu.txtVIP.Text = $"{player.v}";
    }

    /// <summary>The alliance is stored so that a change is noticed even if it happened between two runs.</summary>
    static int SwapStoredAlliance(int alliance)
    {
        // Read before the write below, or the old and new alliance would always be equal and no
        // change would be noticed.
        var stored = Db.GetVar(GameVars.AllyId);
        Db.SetVar(GameVars.AllyId, alliance.ToString(CultureInfo.InvariantCulture));
        return int.TryParse(stored, CultureInfo.InvariantCulture, out var previous) ? previous : NoAlliance;
    }

    static void LeaveAlliance(int alliance)
    {
        City.allAlly.Clear();
        Utils.ForEachSlot(slot => slot.SetAllyNotif(null, allSet: false, allCahnge: true));
        // The alliance chat is filed by alliance, so the number of the one just left is needed
        // here.
        GameManager.Instance.chatPanel.Store.DeleteChatRam(msgType.chat_all, alliance);
        Minimap.ExitAlly();
        if (Window.IsActive<MenuAlly>())
            Window.CloseAll();
        CloseIfOpen<SearchAlly>();
    }

    static void OfferAllianceHelp()
    {
        Utils.ForEachSlot(slot => slot.SetAllyNotif(slot.helpNotAll, allSet: false, allCahnge: true));
        CloseIfOpen<SearchAlly>();
    }

    /// <summary>The palace offers a member other buttons.</summary>
    static void RefreshRingAfterJoining()
    {
        var buttons = ButtonManager.Instance;
        if (!buttons.HasRing)
            return;
        // Only the palace's own ring is built again, by repeating its slot event; buttons of any
        // other slot are just cleared.
        if (Slot.lastSlot == PalacePlace)
            buttons.SlotEvent(PalacePlace);
        else
            buttons.ClearBuildBtn(true);
    }

    static void CloseIfOpen<T>() where T : Window
    {
        if (Window.IsActive<T>(out var window))
            window.Close();
    }

    static (_Setup, SetupData)? StoredSetup()
    {
        try
        {
            // The var pattern always matches and only names the record. No stored text gives null.
            return Db.GetVar(GameVars.Setup) is { } text && Wire.Read<_Setup>(text) is var record
                ? (record, new SetupData(record))
                : null;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"The stored setup cannot be read: {failure.Message}");
            return null;
        }
    }

    static void UseSetup(_Setup record, SetupData setup)
    {
        // Set first, so that the steps below run with the new setup in place.
        City.me.st = setup;

        // With no time to answer in, a sound link would be given up again and again.
        if (setup.socketTimeout > 0)
            Watchdog.socketTimeout = setup.socketTimeout;
        Log.Warning($"Socket Timeout::{record.o}");
        // No catalogue is loaded if the setup names none or no address can be made for it.
        if (setup.catalogue is { } name && WebSite.Address("android", $"{name}.json") is { } address)
            MonoInstance.Instance.Run(GameAssets.LoadCatalog(address));
        City.me.CalculateSavedCoord();
        // Stores the record as received, from which StoredSetup rebuilds the SetupData on a later
        // run.
        Db.SetVar(GameVars.Setup, Wire.Write(record));
        CheckAdsLock();
    }
}
