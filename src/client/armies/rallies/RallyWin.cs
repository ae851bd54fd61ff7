/*
 * Lists the rallies of the player's alliance out of User.me.armyDatas. Open groups the armies by
 * rally, gives each rally a line, sets the notification count and starts a routine that asks the
 * server for more. The replies come in through UpdateByProto and SetAvatars and are matched to
 * lines by group id and to members by user id. Avatars stay in their dictionary between refreshes,
 * so known players keep their picture while a new request runs.
 */
using Protocols;
using static I.BattleValue.GroupStatus;

namespace Tarvold.Client;

/// <summary>The running rallies of the player's alliance.</summary>
public sealed class RallyWin : Window
{
    /// <summary>
    /// The value of m.y in an army that leads a rally. A joined army holds the leader's m.g there
    /// instead, which is how Open finds the members.
    /// </summary>
    const long NoRally = -1;
    const int OwnAlliance = -1;

    readonly ObjectPooling<RallyLine> pool = new(() => new RallyLine());
    readonly Dictionary<long, RallyLine> gidToLines = [];
    readonly Dictionary<long, int> avatars = [];
    readonly Node notfound = Ui.Empty(Words.NoRallies, Symbol.FlagVariantOff).Stretched();
    readonly Node lineParent;
    Routine? asking;

    public RallyWin()
    {
        minHeight = Tallest;
        SetContent(Words.Rallies, Ui.Column(Ui.List(out lineParent), notfound));
    }

    /// <summary>
    /// The range test relies on the order of the GroupStatus values: a state inserted between the
    /// two bounds would count as rallying.
    /// </summary>
    static IEnumerable<ArmyData> RallyingArmies => User.me.armyDatas.Values
        .Where(army => army.m.o is >= rallycagrisi and <= rallyekatildi && army.m.a == User.me.uf?.a);

    public static void Show() => Open<RallyWin>(window => window.Open(isFirst: true));

    /// <summary>
    /// Leaves out armies in rallyegidiyor, the state that RallyLine.Join starts, and in
    /// rallyekatildi, so that joining does not raise the count.
    /// </summary>
    public static void CalcNotif() => NotifCounts.SetNotif(
        NotifTypes.Rally, RallyingArmies.Count(army => army.m.o is not (rallyegidiyor or rallyekatildi)));

    /// <param name="isFirst">The player has just opened the window, so every line starts folded.</param>
    public void Open(bool isFirst)
    {
        var byRally = RallyingArmies.ToLookup(army => army.m.y);
        var rallies = byRally[NoRally].ToList();
        // A first opening drops every line, which folds them all; a refresh drops only those whose
        // rally has no leading army any more.
        DropLines(gid => isFirst || !rallies.Exists(rally => rally.m.g == gid));
        foreach (var rally in rallies)
        {
            // A rally keeps its line, so that a refresh neither folds it nor blanks its details.
            if (!gidToLines.TryGetValue(rally.m.g, out var line))
                (line = gidToLines[rally.m.g] = pool.GetFromPool(lineParent)).Clear();
            line.Set(rally, byRally[rally.m.g]);
        }

        notfound.Visible = rallies.Count == 0;
        NotifCounts.SetNotif(NotifTypes.Rally, rallies.Count);
        // Has to follow the loop, since the pooled rows may now stand for other players.
        ShowAvatars();
        // Ends the earlier routine, which may still be retrying with an outdated list of players.
        asking?.Stop();
        if (isFirst || rallies.Count > 0)
            asking = Run(AskForDetails([.. RallyingArmies.Select(army => army.m.u).Distinct()]));
    }

    public void UpdateByProto(_AllyRally msg)
    {
        // Details of a rally that has no line are ignored.
        foreach (var rally in msg.d)
            gidToLines.GetValueOrDefault(rally.g)?.SetByProto(rally);
    }

    public void SetAvatars(_getAvatars msg)
    {
        // The two arrays are paired by index, and entries beyond the shorter one are dropped.
        foreach (var (uid, avatar) in msg.u.Zip(msg.t))
            avatars[uid] = avatar;
        ShowAvatars();
    }

    /// <summary>Armies often change in bursts, and the throttle must not swallow the request after the last.</summary>
    static IEnumerator<Wait> AskForDetails(long[] uids)
    {
        // Each loop repeats until its request returns true, so the avatars are asked for only
        // after the rally request has gone out.
        while (!Request.AllyFunc(allFuncs.rally, OwnAlliance))
            yield return Wait.Seconds(SendThrottle.CodePauseSeconds);
        while (!Request.GetAvatars(uids))
            yield return Wait.Seconds(SendThrottle.CodePauseSeconds);
    }

    void DropLines(Func<long, bool> isDropped)
    {
        // The keys are copied first, because the loop removes entries from the same dictionary.
        foreach (var gid in gidToLines.Keys.Where(isDropped).ToList())
        {
            pool.RemoveFromPool(gidToLines[gid]);
            gidToLines.Remove(gid);
        }
    }

    void ShowAvatars()
    {
        foreach (var member in gidToLines.Values.SelectMany(line => line.Members))
        {
            // Until the avatar is known the row is drawn with avatar 0 and id 0, which also clears
            // the picture of the row's former player.
            var isKnown = avatars.TryGetValue(member.uid, out var avatar);
            member.avIco.Show(avatar, isKnown ? member.uid : 0);
        }
    }
}
