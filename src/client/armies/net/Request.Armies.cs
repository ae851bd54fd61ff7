using static I.C;

namespace Tarvold.Client;

// Marches, their previews and redirects, and what the player asks about armies.
public static partial class Request
{
    public const int VoyageMarch = 0;
    public const int VoyagePreview = 1;

    /// <summary>Until then the throttle refuses a march, since a preview has the same code.</summary>
    static double previewPauseEnd = double.NegativeInfinity;

    public static bool Protect() => Send(new Protocols.Protect());

    /// <summary>Sends an army out or asks for a preview. The caller's target is rounded to what travels.</summary>
    public static bool Voyage(
        Protocols.Coord target, BattleValue.GroupStatus mission, int type, long targetGid, int commanderId,
        long[]? resources, int[]? soldier, bool protect)
    {
        target.x = TwoDecimals((float)target.x);
        target.y = TwoDecimals((float)target.y);
        return SendVoyage(new Protocols.Voyage
        {
            c = target,
            s = soldier ?? [],
            r = resources ?? [],
            m = (int)mission,
            t = type,
            g = targetGid,
            k = commanderId,
            p = ConvertBoolean(protect),
        });
    }

    /// <summary>Sends out what needs neither a commander nor troops: a convoy or a missile.</summary>
    public static bool Errand(Point target, BattleValue.GroupStatus mission, long[]? resources = null) => Voyage(
        new() { m = target.map, x = target.X, y = target.Y }, mission, VoyageMarch, targetGid: -1, commanderId: -1,
        resources, soldier: null, protect: false);

    /// <summary>Sends nobody out: the answer opens the window or the popup for the mission.</summary>
    public static bool VoyageInfo(Point cell, BattleValue.GroupStatus mission, long targetGid) => Voyage(
        new() { x = cell.X, y = cell.Y, m = cell.map }, mission, VoyagePreview, targetGid, commanderId: -1,
        resources: null, soldier: null, protect: false);

    public static bool PullBack(long gid) => Send(new Protocols.PullBack { g = gid });

    public static bool MoveCity() => Send(new Protocols.Move());

    public static bool StopMap(long gid) => Send(new Protocols.StopMap { g = gid });

    public static bool ReinforcementCapacity() => Send(new Protocols.ReinforcementCapacity());

    public static bool GetAvatars(long[] uids) => Send(new Protocols.getAvatars { u = uids });

    public static bool ReinforceDetails(ulong coord) => Send(new Protocols.ReinforceDetails { c = coord });

    public static bool BattleReportDetails(long battleId, int page) =>
        Send(new Protocols.BattleReportDetails { b = battleId, p = page });

    /// <summary>Redirects armies or asks what that would take. It only works on the map of the own city.</summary>
    public static bool RelocateMap(
        long[] gid, float x, float y, long targetGid, BattleValue.GroupStatus mission, bool isInfo, bool protect)
    {
        if (City.me.cf?.o.m != City.me.map)
        {
            // Refused as the server would refuse it, from the next step on.
            Loom.Run(() => Coming.Error(new Protocols._Error { e = "error86", u = (int)errorUI.notification, c = 1 }));
            return false;
        }

        return SendMarch(MessageCode.RelocateMap, new Protocols.RelocateMap2
        {
            g = gid,
            x = TwoDecimals(x),
            y = TwoDecimals(y),
            t = targetGid,
            m = (int)mission,
            i = isInfo ? 1 : 0,
            p = ConvertBoolean(protect),
        });
    }

    public static bool voyageDeploy(ulong coord) => Send(new Protocols.voyageDeploy { t = coord });

    static bool SendVoyage(Protocols.Voyage voyage)
    {
        if (voyage.t == VoyageMarch && Clock.Seconds <= previewPauseEnd)
        {
            MonoInstance.Instance.Run(HoldMarch(voyage));
            return true;
        }

        var isSent = SendMarch(MessageCode.Voyage, voyage);
        if (isSent && voyage.t == VoyagePreview)
            previewPauseEnd = Clock.Seconds + SendThrottle.CodePauseSeconds;
        return isSent;
    }

    static IEnumerator<Wait> HoldMarch(Protocols.Voyage march)
    {
        yield return Wait.Until(() => Clock.Seconds > previewPauseEnd);
        SendMarch(MessageCode.Voyage, march);
    }

    // The server may answer that the march would end the shield; the popup then sends the same record again.
    static bool SendMarch(short code, object march)
    {
        ProtectBreak.lastMessage = march;
        ProtectBreak.lastMsgId = code;
        return Send(march);
    }

    static double TwoDecimals(float cells) => Utils.FloatToDouble(Utils.RoundXDigits(cells, 100));
}
