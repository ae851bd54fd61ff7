/*
 * Checks the diamond shop of a sandbox server through two channels: game messages sent with
 * visit.Game.Ask, and the HTTP endpoints store/products and store/purchase. Tests that need a
 * package first ask for DIAStore, whose arrays run in parallel, so one index picks a package's id,
 * diamonds and velk. A purchase goes in over HTTP, but its effect is read back as game news. xUnit
 * builds a new instance for each test, so stock and timers start afresh.
 */
using System.Net;
using System.Text.Json;
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class DiamondShopTests : IDisposable
{
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly Visit visit = new(StartingCity.Young);

    long PlayerId => visit.State.One<_User>().u;

    public void Dispose()
    {
        http.Dispose();
        visit.Dispose();
    }

    [Fact]
    public async Task The_store_lists_only_the_packages_asked_for_that_the_game_offers()
    {
        var offer = visit.Game.Ask(new DIAStore()).One<_DIAStore>();
        Assert.Equal(7, offer.p.Length);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], offer.i);
        Assert.Contains(offer.t, offer.p);
        Assert.Contains(offer.a, offer.p);

        // The extra id "other" is not on offer: the next assertion passes only if it is dropped
        // and the rest keep the order in which they were asked for.
        var listed = await Products(string.Join(';', offer.p.Append("other")));
        Assert.Equal(offer.p, listed.Select(entry => entry.GetProperty("id").GetString()));
        Assert.Contains(listed, entry => entry.GetProperty("title").GetString()!.EndsWith(" (Tarvold)", StringComparison.Ordinal));
        Assert.All(listed, entry => Assert.StartsWith("$", entry.GetProperty("price").GetString()));
        // Neither an unknown id nor the empty pieces between semicolons give a product; the answer
        // is still a valid, empty array.
        Assert.Empty(await Products("other;;"));
    }

    [Fact]
    public async Task A_purchase_of_an_offered_package_by_the_player_pays_its_totals_and_the_first_gifts_once()
    {
        var offer = visit.Game.Ask(new DIAStore()).One<_DIAStore>();
        var (dia, velk) = (Stock(Resource.dia), Stock(Resource.velk));
        // Two refusals, one for a wrong player and one for an unknown package, come before the
        // real purchase, so the empty news shows that neither paid anything.
        Assert.Equal(HttpStatusCode.Forbidden, await Buy(PlayerId + 1, offer.p[2]));
        Assert.Equal(HttpStatusCode.Forbidden, await Buy(PlayerId, "other"));
        Assert.Empty(visit.Game.News());

        Assert.Equal(HttpStatusCode.OK, await Buy(PlayerId, offer.p[2]));
        var paid = visit.Game.News().One<NullPro._ItemMultipleUpdate>();
        Assert.Equal(giftLocation.purchaseDiamond, paid.l);
        Assert.Equal($"2;{offer.d[2]};{offer.k[2]}", paid.p);
        Assert.Equal([(int)Resource.dia, (int)Resource.velk], paid.o);
        // These are new totals, not gains. The first purchase adds 1000 diamonds to the package's
        // own d, the figure that DIAFirstBuy reports, while p above names only the package's
        // amounts.
        Assert.Equal([dia + offer.d[2] + 1000, velk + offer.k[2]], paid.c);
        Assert.Equal(3, paid.g.Length);
        Assert.Equal(Boolean.False, visit.Game.Ask(new DIAMenu()).One<_DIAMenu>().f);

        // The second purchase still pays, but its gift list g is empty because the first one used
        // up the gifts.
        Assert.Equal(HttpStatusCode.OK, await Buy(PlayerId, offer.p[0]));
        Assert.Empty(visit.Game.News().One<NullPro._ItemMultipleUpdate>().g);
    }

    [Fact]
    public void The_free_chest_opens_once_every_four_hours()
    {
        var dia = Stock(Resource.dia);
        Assert.Equal(0, visit.Game.Ask(new DIAStore()).One<_DIAStore>().r);

        var opened = visit.Game.Ask(new DIAStoreCollect()).One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.DiaChest, dia + 50), (opened.l, opened.c[0]));
        // Collecting again at once yields no item update, and r then counts down the full 14,400
        // seconds.
        Assert.DoesNotContain(visit.Game.Ask(new DIAStoreCollect()), frame => frame.Code == MessageCode.OnItemMultipleUpdate);
        Assert.Equal(4 * 3600, visit.Game.Ask(new DIAStore()).One<_DIAStore>().r);

        visit.Wait(4 * 3600);
        visit.Game.Ask(new DIAStoreCollect()).One<NullPro._ItemMultipleUpdate>();
    }

    [Fact]
    public void The_hub_and_the_first_purchase_are_answered_and_the_badges_come_at_login()
    {
        Assert.Equal(1, visit.State.One<_NotifDiaStore>().n);
        visit.State.One<_NotifDiaGF>();
        visit.State.One<_NotifVip>();
        var hub = visit.Game.Ask(new DIAMenu()).One<_DIAMenu>();
        Assert.Equal((Boolean.True, Stock(Resource.velk)), (hub.f, (long)hub.a));
        var first = visit.Game.Ask(new DIAFirstBuy()).One<_DIAFirstBuy>();
        Assert.Equal((1000, 3), (first.d, first.o.Length));
    }

    /// <summary>
    /// Reads the server's own world rather than a message, so that it can be held against what the
    /// messages claim.
    /// </summary>
    long Stock(Resource resource) => visit.Server.With(world => world.Stock[(int)resource]);

    /// <summary>
    /// The ids are escaped as a whole, so their semicolons reach the server inside one query value.
    /// </summary>
    async Task<JsonElement[]> Products(string ids) =>
        [.. JsonDocument.Parse(await http.GetStringAsync($"{visit.Server.Web.Address}store/products?ids={Uri.EscapeDataString(ids)}"))
            .RootElement.EnumerateArray()];

    async Task<HttpStatusCode> Buy(long player, string id)
    {
        using var form = new FormUrlEncodedContent([new("uid", $"{player}"), new("id", id)]);
        using var answer = await http.PostAsync($"{visit.Server.Web.Address}store/purchase", form);
        return answer.StatusCode;
    }
}
