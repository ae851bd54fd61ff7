/*
 * Turns each ended battle that concerns the player into lines of text, saves them under a rising
 * id, and later serves them in pages by that id. A battle concerns the player who attacks, defends
 * or owns the site.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Keeps the logs of the player's latest battles, and serves them page by page.</summary>
public sealed class BattleLogs : Feature<BattleLogs.Saved>
{
    const int Kept = 30;
    const int LinesPerPage = 9;

    public sealed class Saved
    {
        public Dictionary<long, string[]> ById = [];

        /// <summary>The id of the latest battle.</summary>
        public long LastId;
    }

    protected override void Register()
    {
        When<Battles.Ended>(Write);
        On<BattleReportDetails>(SendPage);
    }

    static IEnumerable<string> LinesOf(Army army) => Units.Present(army.Mustered)
        .Select(it => $"&n{it.Type:D}&: {it.Count} » {army.Survivors()[it.Type.Index()]}")
        .Prepend($"<color=#F8CD5A>{army.Owner?.Name ?? "&npc&"}</color>");

    void Write(Battles.Ended battle)
    {
        var armies = Get<Armies>();
        var attackers = armies.PartyOf(battle.Attacker);
        var defenders = battle.Defender is { } defender ? armies.PartyOf(defender) : [];
        var isAttacker = attackers.Exists(armies.IsOwn);
        if (!isAttacker && !defenders.Exists(armies.IsOwn) && battle.Site?.Lord?.Id != Player.Id)
            return;
        // IsWon is the attacker's view, so a defending player gets &LN125& when the attack failed,
        // as an attacker does when it succeeded.
        var outcome = battle.IsWon == isAttacker ? "&LN125&" : "&LN126&";
        State.ById[++State.LastId] = [.. attackers.Concat(defenders).SelectMany(LinesOf), outcome];
        // Ids rise by one, so dropping a single entry is enough: battle 31 removes id 1 and leaves
        // 2 to 31.
        State.ById.Remove(State.LastId - Kept);
    }

    void SendPage(BattleReportDetails request)
    {
        if (!State.ById.TryGetValue(request.b, out var lines))
            return;
        var pages = lines.Chunk(LinesPerPage).ToArray();
        // Pages count from 1, and the outcome line guarantees at least one. With 20 lines there
        // are 3 pages, and a request for page 7 gets page 3.
        var page = Math.Clamp(request.p, 1, pages.Length);
        Send(new _BattleReportDetails { b = request.b, l = pages[page - 1], p = pages.Length, c = page });
    }
}
