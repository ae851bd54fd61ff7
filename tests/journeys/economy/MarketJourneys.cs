/*
 * Plays the market through its interface: buying, filtering, selling, and how crates are laid out
 * on the shelves. Journeys in the developed city mostly enter by OpenAtBank; others push an answer
 * from the server or open a popup directly. OpenedMarket and OpenedBuy wait for their window and
 * let it settle before handing it over, and journeys go on reading that object while answers
 * change it. A tap is usually checked twice, first by the message sent and then by the state its
 * answer leaves. Limits, gauges and the signed-in user are static state that some journeys set
 * themselves.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class MarketJourneys
{
    [Fact]
    public void Missing_parts_are_bought_and_the_crates_close_up_on_their_shelves() => Game.Play(
        StartingCity.Developed, game =>
        {
            game.Push(new _IndustryMissing { o = 622, t = [617, 618], c = [4, 4] });
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MissingParts));
            game.Tap(game.Named(Words.Buy));
            game.AssertSent("""2142~>{"m":0,"b":999,"p":-1,"o":[617,618],"s":-1}<~""");
            var market = OpenedMarket(game);
            Assert.Equal([617, 618], market.Crates.Select(crate => crate.objId));
            // The missing parts narrow the request and the crates, yet they must not be left
            // behind as products the player picked in the filter.
            Assert.Empty(market.selectedProducts);

            var (copper, coal) = (market.Crates[1], market.Crates[0]);
            // Copied before buying, because haveCount on the crate itself falls with the purchase.
            var left = copper.haveCount;
            game.Tap(copper);
            // The same message serves twice: with "i" at 1 it asks for the offer and opens the
            // popup, with 0 it buys. Only the second lowers the crate's count.
            game.AssertSent($$"""2162~>{"p":{{copper.productId}},"c":1,"i":1}<~""");
            var buy = OpenedBuy(game);
            Assert.Equal((1, left), (buy.picker.Min, buy.picker.Max));
            game.Fill(buy.picker.input, "3");
            // The 3L makes the product 64-bit, as a deal's total can pass the range of an int.
            Assert.Equal(Utils.NumberToString(3L * buy.prm.p), buy.txtBtnMoney.Text);
            game.Tap(game.Named(Words.Buy));
            game.AssertSent($$"""2162~>{"p":{{copper.productId}},"c":3,"i":0}<~""");
            game.WaitUntil(() => copper.haveCount == left - 3);
            game.AssertShows($"x{left - 3}");

            game.Tap(coal);
            buy = OpenedBuy(game);
            game.Tap(buy.picker.btnMax);
            game.Tap(game.Named(Words.Buy));
            // Buying the whole crate of coal removes it, so the copper, second until now, must
            // move to the first position on the bottom shelf.
            game.WaitUntil(() => market.Crates.Count == 1);
            var rest = Assert.Single(market.Crates);
            Assert.Equal((copper.productId, -530), (rest.productId, rest.Position.X));
            Assert.Same(market.standBtm, rest.Parent!.Parent);
        });

    [Fact]
    public void The_filter_asks_by_kind_products_and_seller_and_a_change_of_tab_clears_it() => Game.Play(
        StartingCity.Developed, game =>
        {
            var market = OpenAtBank(game);
            game.Tap(market.tabs.tabs[ProductSale.BuyTab]);
            // The filter acts on the tab on show, so the journey waits for the change before using
            // it; the requests that follow carry "m" 0 for buying.
            game.WaitUntil(() => market.lastTab == ProductSale.BuyTab);
            game.Wait(0.5);

            game.Tap(market.filter);
            game.Tap(Lang.Get(Words.ProductType));
            game.Tap(Lang.Get(Words.ProductKind((int)ProductType.Semi)));
            game.AssertSent("""2142~>{"m":0,"b":999,"p":1,"o":[],"s":-1}<~""");
            game.WaitUntil(() => market.pType == ProductType.Semi);

            game.Tap(Lang.Get(Words.Products));
            // Opening the product list asks for the products of the chosen kind only, with "p"
            // still 1 from the step before.
            game.AssertSent("""2141~>{"b":999,"p":1}<~""");
            game.WaitUntil(() => game.Shows("Steel"));
            game.Tap("Steel");
            game.AssertSent("""2142~>{"m":0,"b":999,"p":1,"o":[622],"s":-1}<~""");
            game.Tap(game.Shown<InputField>());
            // Typing narrows the list on show but not the choice: Steel vanishes from view, yet
            // the next request still holds 622 beside 639.
            game.Type("pla");
            game.AssertDoesNotShow("Steel");
            game.Tap("Planks");
            game.AssertSent("""2142~>{"m":0,"b":999,"p":1,"o":[622,639],"s":-1}<~""");
            game.WaitUntil(() => market.Crates.Count == 2);

            // Two taps close the filter and open it again, which brings back the entry for the
            // seller. Kind and products survive this, as the next request shows.
            game.Tap(market.filter);
            game.Wait(0.5);
            game.Tap(market.filter);
            game.Tap(Lang.Get(Words.Seller));
            // Limited to the panel because crates sold by the system can carry the same word.
            game.Tap(Lang.Get(Words.System), within: "FilterPanel");
            game.AssertSent("""2142~>{"m":0,"b":999,"p":1,"o":[622,639],"s":2}<~""");
            game.WaitUntil(() => market.seller == Seller.System);

            game.Tap(market.tabs.tabs[ProductSale.SellTab]);
            game.AssertSent("""2142~>{"m":1,"b":999,"p":-1,"o":[],"s":-1}<~""");
            game.WaitUntil(() => market.Crates.Count == 8);
            Assert.Equal((ProductType.Undefined, Seller.All), (market.pType, market.seller));
            Assert.Empty(market.selectedProducts);
            // Counted before tapping the tab that is already open. The number must be unchanged a
            // moment later, so that tap sends no request.
            var asked = game.Sent(MessageCode.IndustryFilterProductsForSale).Count;
            game.Tap(market.tabs.tabs[ProductSale.SellTab]);
            game.Wait(1);
            Assert.Equal(asked, game.Sent(MessageCode.IndustryFilterProductsForSale).Count);
        });

    [Fact]
    public void Goods_are_put_up_sold_collected_changed_and_taken_back() => Game.Play(StartingCity.Developed, game =>
    {
        var market = OpenAtBank(game);
        // Noted before anything is sold or collected, as the base for the later check that money
        // has risen.
        var money = game.Stock(Resource.money);

        game.Tap(market.Crates.First(crate => crate.empty.Visible));
        game.AssertSent("""2050~>{"o":4,"s":1}<~""");
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellProduct));
        var list = game.Shown<SellProduct>();
        Assert.Equal(SellProduct.clrYellow, list.Lines.Single(line => line._obj.o == SellProduct.FuelSpace).txtName.Color);
        Assert.Equal(SellProduct.clrblue, list.Lines.Single(line => line._obj.o == 616).txtName.Color);

        game.Tap(Lang.Get(Words.Name(616)));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellSelectedProduct));
        // Used again for the second sale and for the change to it, so the journey relies on the
        // popup being the same object each time it opens.
        var sale = game.Shown<SellSelectedProduct>();
        // The price is empty until it has been filled in, so text here means the sale can be
        // confirmed.
        game.WaitUntil(() => sale.txtMoney[(int)Seller.System].Text != "");
        // The first bottom row belongs to a new offer and the second to one already on the market;
        // the check is reversed when the fresh crate is opened.
        Assert.True(sale.bottom1.IsShown && !sale.bottom2.IsShown);
        game.Tap(sale.selectAll);
        game.Tap(sale.bottom1);
        game.AssertSent("""2143~>{"o":616,"t":-1,"c":20,"s":-1}<~""");
        game.WaitUntil(() => market.Crates.Any(crate => crate.objId == 616 && crate.full.Visible));

        // A buyer comes by; the bank shows the money that waits, and the sold crate wears its ribbon.
        game.Wait(60);
        game.WaitUntil(() => NotifCounts.Get(NotifTypes.NotifIndustryCollectableSlots) == 3);
        // Tapping the open tab again would ask for nothing, so the journey leaves for the other
        // tab and returns to load the crates with their ribbons.
        game.Tap(market.tabs.tabs[ProductSale.BuyTab]);
        game.Tap(market.tabs.tabs[ProductSale.SellTab]);
        game.WaitUntil(() => market.Crates.Count(crate => crate.soldTR.IsShown) == 3);
        var sold = market.Crates.First(crate => crate.objId == 616 && crate.full.Visible);
        game.Tap(sold);
        game.AssertSent($$"""2156~>{"s":{{sold.crateNo}}}<~""");
        // Checked before the balance, since the flying money can be seen only for a while and the
        // wait for the balance could outlast it.
        game.WaitUntil(() => CollectParticle.InFlight((int)Resource.money) > 0);
        game.WaitUntil(() => game.Stock(Resource.money) > money);
        game.WaitUntil(() => !market.Crates.Any(crate => crate.objId == 616 && crate.full.Visible));

        // A fresh sale is changed before a buyer takes it, and then taken back.
        game.Tap(market.Crates.First(crate => crate.empty.Visible));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellProduct));
        game.Tap(Lang.Get(Words.Name(602)));
        game.WaitUntil(() => sale.txtMoney[(int)Seller.System].Text != "");
        game.Tap(sale.bottom1);
        // Cotton that is already sold is passed over, because only an unsold crate can still be
        // changed or taken back.
        game.WaitUntil(() => market.Crates.Any(crate => crate.full.Visible && crate.objId == 602 && !crate.soldTR.Visible));
        var fresh = market.Crates.First(crate => crate.full.Visible && crate.objId == 602 && !crate.soldTR.Visible).crateNo;
        // From here the crate is looked up by its number each time instead of being held, so the
        // steps do not depend on the same box surviving an answer.
        game.Tap(market.Crates.Single(crate => crate.crateNo == fresh));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellSelectedProduct));
        Assert.True(sale.bottom2.IsShown && !sale.bottom1.IsShown);
        game.Tap(game.Named(Words.Player));
        game.Tap(game.Named(Words.ApplyChanges));
        game.AssertSent($$"""2176~>{"t":0,"s":{{fresh}}}<~""");
        game.WaitUntil(() => market.Crates.Single(crate => crate.crateNo == fresh)._seller == Seller.Player);
        game.Tap(market.Crates.Single(crate => crate.crateNo == fresh));
        game.Tap(game.Named(Words.Remove));
        // Both popups have a button named Remove. Waiting for the second one makes sure that the
        // next tap confirms instead of repeating the first.
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.RemoveProduct));
        game.AssertShows("remove Cotton from the market?");
        game.Tap(game.Named(Words.Remove));
        game.AssertSent($$"""2175~>{"s":{{fresh}}}<~""");
        // Taking goods back empties the crate but keeps it on the shelf under its number.
        game.WaitUntil(() => market.Crates.Single(crate => crate.crateNo == fresh).empty.Visible);
    });

    [Fact]
    public void The_market_follows_the_gauges_only_while_on_show() => Game.Play(StartingCity.Developed, game =>
    {
        var market = OpenAtBank(game);
        ResourceBar.Instance.SetFabric(ResourceBar.WarehouseGauge, 7, 99);
        Assert.Equal("7/99", market.warehouse.txtWare.Text);

        // A second answer while it shows does not make it follow twice.
        game.Tap(market.tabs.tabs[ProductSale.BuyTab]);
        // The selling tab holds exactly 8 crates, so more than 8 proves that the buying answer has
        // been laid out.
        game.WaitUntil(() => market.lastTab == ProductSale.BuyTab && market.Crates.Count > 8);
        game.TapClose();
        game.WaitUntil(() => !Window.IsActive<ProductSale>());
        // The text must stay at 7/99. Had the second answer made the market follow the gauge
        // twice, letting go once on closing would leave one follower, and 8/99 would appear.
        ResourceBar.Instance.SetFabric(ResourceBar.WarehouseGauge, 8, 99);
        Assert.Equal("7/99", market.warehouse.txtWare.Text);
    });

    [Fact]
    public void The_shelves_open_at_the_top_and_stay_where_they_were_scrolled_while_on_show() => Game.Play(
        StartingCity.Developed, game =>
        {
            var market = OpenAtBank(game);
            game.Tap(market.tabs.tabs[ProductSale.BuyTab]);
            game.WaitUntil(() => market.lastTab == ProductSale.BuyTab && market.Crates.Count > 8);
            game.Wait(0.5);
            var asked = game.Sent(MessageCode.IndustryFilterProductsForSale).Count;
            var view = market.shelves;
            Assert.True(view.Overflow.Y > 0);
            // Position 1 is the top and 0 the bottom; the last argument compares to three
            // decimals.
            Assert.Equal(1, view.VerticalPosition, 3);

            // Brought up to date while on show, the shelves stay where the player scrolled them.
            view.VerticalPosition = 0;
            // The first crate stands on the bottom shelf, which is the part in view after
            // scrolling down.
            game.Tap(market.Crates[0]);
            var buy = OpenedBuy(game);
            game.Fill(buy.picker.input, "1");
            game.Tap(game.Named(Words.Buy));
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.BuyProduct));
            // Asks again for the unfiltered market while it is on show, so the crates are laid out
            // anew with no change of tab that might move the view.
            Request.IndustryFilterProductsForSale(BuildingTypes.Undefined, ProductType.Undefined, Seller.All, false, []);
            game.WaitUntil(() => game.Sent(MessageCode.IndustryFilterProductsForSale).Count == asked + 1);
            game.Wait(0.5);
            Assert.Equal(0, view.VerticalPosition, 3);

            game.Tap(market.tabs.tabs[ProductSale.SellTab]);
            game.WaitUntil(() => market.lastTab == ProductSale.SellTab && market.Crates.Count == 8);
            game.Wait(0.5);
            // Changing tab does start over: the view was left at the bottom, and the content is
            // back at its starting offset.
            Assert.Equal(0, view.Content.Y, 3);
        });

    [Fact]
    public void Each_four_crates_take_a_shelf_and_an_empty_one_waits_on_top() => Game.Play(game =>
    {
        // Shelves needed are the crates divided by four, rounded up, plus one empty shelf. So 4
        // crates give 1 + 1 = 2, 5 give 2 + 1 = 3, and 9 give 3 + 1 = 4, while none leaves a
        // single shelf.
        foreach (var (count, shelves) in new[] { (0, 1), (1, 2), (4, 2), (5, 3), (9, 4) })
        {
            game.Push(new _IndustryFilterProductsForSale
            {
                b = BuildingTypes.Undefined,
                p = ProductType.Undefined,
                s = Seller.All,
                l = 10,
                d = [.. Enumerable.Range(0, count).Select(i => new NullPro.SalesDetail
                {
                    n = "Vela", p = 5, o = 600 + i, s = Seller.Player, i = 1 + i, c = 5, l = -1,
                })],
            });
            // Matching the exact count also waits out the previous round, whose window is still
            // open with its own crates.
            game.WaitUntil(() => Window.IsActive<ProductSale>() && game.Shown<ProductSale>().Crates.Count == count);
            var market = game.Shown<ProductSale>();
            // ExtraShelves leaves out the bottom shelf, hence the 1 added.
            Assert.Equal(shelves, 1 + market.ExtraShelves);
            Assert.Equal(count == 0, market.outOfBox.IsShown);

            // The first four stand on the bottom shelf, each next four on the shelf above, in order.
            var rows = market.Crates.Select(crate => crate.Parent!.Parent!).Distinct().ToList();
            // A crate's shelf is two parents up. Whole-number division after adding 3 rounds up: 9
            // crates give 12 / 4 = 3 rows, and 0 gives 3 / 4 = 0.
            Assert.Equal((count + 3) / 4, rows.Count);
            Assert.All(market.Crates.Index(), crate => Assert.Same(rows[crate.Index / 4], crate.Item.Parent!.Parent));
            // Without crates there are no rows, and reading the first would throw.
            if (count > 0)
                Assert.Same(market.standBtm, rows[0]);
            // Distinct keeps the order of first appearance, so each row is compared with the one
            // holding the next four crates, which must have the larger Y and so stand higher.
            Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.First.ScreenPosition.Y < pair.Second.ScreenPosition.Y));
        }
    });

    [Fact]
    public void Five_thousand_offers_build_only_the_shelves_in_view_and_scroll_to_the_first() => Game.Play(game =>
    {
        game.Push(new _IndustryFilterProductsForSale
        {
            b = BuildingTypes.Undefined,
            p = ProductType.Undefined,
            s = Seller.All,
            l = 10,
            d = [.. Enumerable.Range(0, 5_000).Select(i => new NullPro.SalesDetail
            {
                n = $"Seller {i}", p = 5, o = 600 + i % 40, s = Seller.Player, i = 1 + i, c = 5, l = -1,
            })],
        });
        var market = OpenedMarket(game);
        // CrateCount covers the full list, while Crates holds just the boxes built for the shelves
        // in view, at most 16 here.
        Assert.Equal(5_000, market.CrateCount);
        // Shelves fill from the bottom, so the view, which opens at the top, shows the last offer
        // first.
        game.AssertShows("Seller 4999");
        Assert.InRange(market.Crates.Count, 4, 16);

        game.ScrollToLast(market.shelves, "Seller 4999", "Seller 0", by: new(0, 600));
        // Counts the boxes in the whole tree, so any left behind by the long scroll would show up
        // here. The bound of 48 is wider than the 16 in view but far below 5,000.
        Assert.InRange(market.Subtree().OfType<ProductBox>().Count(), 4, 48);

        // At the bottom the first box built must stand for the first offer, whose number is 1 + 0,
        // so "p" is 1.
        game.Tap(market.Crates[0]);
        game.AssertSent("""2162~>{"p":1,"c":1,"i":1}<~""");
    });

    [Fact]
    public void Sellers_are_shown_as_written_and_a_large_deal_is_priced_in_full() => Game.Play(
        StartingCity.Developed, game =>
        {
            var market = OpenAtBank(game);
            game.Tap(market.tabs.tabs[ProductSale.BuyTab]);
            game.WaitUntil(() => market.Crates.Count > 8);
            var vela = market.Crates.First(crate => crate.txtUser.Text == "<b>Vela</b>");
            // The name contains tags, and Literal has them shown as typed instead of being read as
            // formatting.
            Assert.True(vela.txtUser.Literal);
            Assert.Contains(market.Crates, crate => crate.txtUser.Text == "Warehouse Co.");

            // Set to the same 5,000 units as the deal pushed next. The field is static, so it is
            // not tied to this window.
            ProductSale.Limit = 5_000;
            game.Push(new _IndustryPurchase
            {
                i = I.Boolean.True,
                d = new() { n = "<i>Big</i>", p = 9_000_000, o = 690, i = 77, c = 5_000 },
            });
            var buy = OpenedBuy(game);
            // 9,000,000 times 5,000 is 45,000,000,000, about twenty times what an int can hold, so
            // the total has to be worked out in 64 bits.
            Assert.Equal(("<i>Big</i>", "45,000,000,000"), (buy.txtSeller.Text, buy.txtBtnMoney.Text));
            Assert.True(buy.txtSeller.Literal);
        });

    [Fact]
    public void The_market_names_its_own_sales_in_the_game_language() => Game.Play(
        new GameStart(StartingCity.Developed) { Language = "ru" }, game =>
        {
            var market = OpenAtBank(game);
            game.Tap(market.tabs.tabs[ProductSale.BuyTab]);
            game.WaitUntil(() => market.Crates.Count > 8);
            // The system's crate is found by its seller kind, not its text, so the check proves
            // that the name shown comes from the game's language.
            Assert.Equal("Система", market.Crates.First(crate => crate._seller == Seller.System).txtUser.Text);
        });

    [Fact]
    public void Only_a_player_of_an_alliance_may_offer_goods_to_it() => Game.Play(StartingCity.Developed, game =>
    {
        PopupPrefab.Open(PopupNames.SellSelectedProduct, new SaleChoice(616, 20, IsEditing: false, Seller.System));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellSelectedProduct));
        var sale = game.Shown<SellSelectedProduct>();
        Assert.True(sale.allyLine.IsShown);
        PopupPrefab.Close();
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SellSelectedProduct));

        // Zero stands for no alliance. The popup is closed before this and opened again after, so
        // that it is set up with the new value.
        User.me.uf!.a = 0;
        PopupPrefab.Open(PopupNames.SellSelectedProduct, new SaleChoice(616, 20, IsEditing: false, Seller.System));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellSelectedProduct));
        Assert.False(sale.allyLine.IsShown);
    });

    /// <summary>The bank opens the market at once while money waits in a crate, and otherwise by its button.</summary>
    static ProductSale OpenAtBank(Game game)
    {
        game.TapBuilding(BuildingTypes.b_bank);
        // Gives the market time to open by itself. Checked too early, the window would seem absent
        // and the journey would look for a button that may not be there.
        game.Wait(0.5);
        if (!Window.IsActive<ProductSale>())
            game.Tap(game.Named(Words.Market));
        return OpenedMarket(game);
    }

    /// <summary>
    /// For use after a step that opens the market; it opens nothing itself. The half second after
    /// the window turns active lets it settle before crates are read or tapped.
    /// </summary>
    static ProductSale OpenedMarket(Game game)
    {
        game.WaitUntil(() => Window.IsActive<ProductSale>());
        game.Wait(0.5);
        return game.Shown<ProductSale>();
    }

    /// <summary>
    /// Expects a crate to have been tapped or an offer pushed already, and waits for the popup that
    /// the answer opens. Callers fetch it again for each purchase.
    /// </summary>
    static BuyProduct OpenedBuy(Game game)
    {
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.BuyProduct));
        game.Wait(0.5);
        return game.Shown<BuyProduct>();
    }
}
