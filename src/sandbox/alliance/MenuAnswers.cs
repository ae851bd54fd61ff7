/*
 * Answers requests for an alliance's page and for the English version of its texts. Register ties
 * both to handlers, and SendPage picks the answer by alliance id. Own and Foreign build their
 * records afresh on each request, taking members from the lords whom MembersOf finds on the
 * homeland's sites.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The pages of alliances: the player's own, another's, or that of a player in none.</summary>
public sealed class MenuAnswers : Feature
{
    const int Charter = 53;
    const int Capacity = 40;

    static readonly (string Public, string Members) spanish = (
        "Bienvenidos a Northwind. Ayudamos a los nuevos, compartimos regalos y atacamos juntos cada noche.",
        "Reunión en la base del norte a las 20:00. No ataquéis a Iron Pact sin avisar.");

    static readonly (string Public, string Members) english = (
        "Welcome to Northwind. We help newcomers, share gifts and attack together every night.",
        "Meeting at the northern base at 20:00. Do not attack Iron Pact without warning.");

    protected override void Register()
    {
        On<AllFunctions>(request =>
        {
            if ((allFuncs)request.t == allFuncs.getpage)
                SendPage(request.a);
        });
        On<AllTranslate>(request =>
        {
            var isSecret = ConvertBoolean(request.s);
            // Only the local alliance has translations; a request for another id gets no answer
            // here.
            if (request.a == Banner.Local.Id)
                Send(new _AllTranslate { a = request.a, s = request.s, t = isSecret ? english.Members : english.Public });
        });
    }

    void SendPage(int alliance)
    {
        // This test must come first: a player in no alliance may have id 0, which would otherwise
        // match the own page. A positive id that fits neither the player nor a rival sends
        // nothing.
        if (alliance <= 0)
            Send(new _AllNotFound { c = ItemRules.Tile(Charter, Treasury[Charter]) });
        else if (alliance == Player.AllianceId)
            Send(Own());
        else if (Banner.Rivals.FirstOrDefault(rival => rival.Id == alliance) is { } rival)
            Send(Foreign(rival));
    }

    _All Own()
    {
        // Holds lords only, so the count below adds one for the player.
        var members = MembersOf(Player.AllianceId);
        return new()
        {
            v = Player.Avatar,
            k = Player.Name,
            u = members.Length + 1,
            c = Capacity,
            f = Player.Id,
            n = Banner.Local.Name,
            t = Player.AllianceTag,
            r = "1250",
            g = spanish.Public,
            s = spanish.Members,
            a = Player.AllianceId,
            m = ConvertBoolean(true),
        };
    }

    static _AllForeign Foreign(Banner rival)
    {
        // The four lists below share this array's order, so index i means the same lord in each.
        var members = MembersOf(rival.Id);
        return new()
        {
            c = Capacity,
            r = $"{rival.Id * 317}",
            a = rival.Id,
            n = rival.Name,
            t = rival.Tag,
            f = rival.Flag,
            o = members.FirstOrDefault()?.Id ?? 0,
            m = [.. members.Select(lord => lord.Name)],
            k = [.. members.Select(Power)],
            u = [.. members.Select(lord => lord.Id)],
            v = [.. members.Select(lord => lord.Avatar)],
        };
    }

    /// <summary>
    /// A lord with several sites counts once; sites without a lord drop out.
    /// </summary>
    static Lord[] MembersOf(int alliance) =>
        [.. Homeland.Sites().Select(it => it.Site.Lord).OfType<Lord>().Where(lord => lord.AllianceId == alliance)
            .DistinctBy(lord => lord.Id)];

    /// <summary>
    /// Derived from the id, so it stays the same between requests: id 10,000,017 gives 150,000 +
    /// 1,000,017 = 1,150,017.
    /// </summary>
    static long Power(Lord lord) => 150_000 + lord.Id % 9_000_000;
}
