/*
 * Plays the factory side of the game through its interface and checks both what appears and the
 * exact messages sent. Game.Play starts a city and hands a Game to the journey's lambda, which
 * taps, waits and asserts in order. Places are mostly reached through TapDistrict, on which
 * OpenFactory builds; other journeys skip the taps and push a server message or call Request
 * directly. Progress is read from the static Slot and Coming tables, so a journey has to wait for
 * the answer to land there before it goes on.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class IndustryJourneys
{
    /// <summary>
    /// Place numbers in the district, Food down to EmptyPlace. They key Slot.fabricToBuild and
    /// travel in messages as the place, and they are not building types: Page sends Food as the
    /// place and f_food as the building.
    /// </summary>
    const int Food = 2;
    const int Plantation = 3;
    const int CoalMine = 5;
    const int Thermal = 4;
    const int Smelter = 10;
    const int EmptyPlace = 11;
    /// <summary>
    /// Product numbers, used for stock, sprites and the ordered product in messages. They are a
    /// separate numbering from the places above.
    /// </summary>
    const int Wheat = 600;
    const int CopperWire = 623;

    [Fact]
    public void An_empty_place_offers_its_buildings_by_tab_and_takes_the_one_chosen() => Game.Play(StartingCity.Developed, game =>
    {
        TapDistrict(game, EmptyPlace);
        game.WaitUntil(Window.IsActive<FabricBuilds>);
        // The counts are compared in tab order, so the 3 belongs to the second tab, the one tapped
        // next to reach the solar plant.
        Assert.Equal([9, 3, 2, 11], game.AllShown<Tab>().Select(tab => tab.Count));
        game.AssertShows("Plantation");

        game.Tap(game.AllShown<Tab>()[1]);
        game.WaitUntil(() => game.Shows("Solar Power Plant"));
        game.AssertShows("120");
        game.Tap(game.AllShown<BuildPrefab>().Single(card => card.type == f_solar).btnUpgrade);
        game.WaitUntil(() => !Window.IsActive<FabricBuilds>());
        // With two dollar signs only doubled braces are filled in and single ones stay as JSON, so
        // the text checked holds "p":11.
        game.AssertSent($$"""2001~>{"p":{{EmptyPlace}},"t":948,"d":0,"i":0}<~""");

        game.Wait(31);
        // The type is read only once the place is found, so a missing entry means waiting on
        // instead of throwing.
        game.WaitUntil(() => Slot.fabricToBuild.TryGetValue(EmptyPlace, out var slot) && slot.type == f_solar);
    });

    [Fact]
    public void A_factory_sleeps_until_a_run_is_ordered_then_works_and_steps_past_plants() => Game.Play(StartingCity.Developed, game =>
    {
        OpenFactory(game, Plantation);
        // Kept for the whole journey: the checks after the second OpenFactory read this same
        // object, so they rely on the window being reused when it opens again.
        var window = game.Shown<FabricDetails>();
        Assert.True(window.robot.robotZZZ.IsShown);
        Assert.False(window.header.tabs.tabs[0].IsShown);
        game.WaitUntil(() => game.Shows("Wheat"));
        game.AssertShows($"{game.Stock(Wheat)}");

        game.Tap(game.Named($"product{Wheat}"));
        game.WaitUntil(Window.IsActive<Client.ProductDetails>);
        game.AssertShows("Supply and Demand");
        game.Tap(game.Named("btnProduce"));
        game.AssertSent("""2097~>{"s":3,"o":600,"b":0,"r":0}<~""");

        OpenFactory(game, Plantation);
        game.WaitUntil(() => window.producting.obj.IsShown);
        Assert.True(window.header.tabs.tabs[0].IsShown);
        Assert.True(window.robot.robotArm.IsShown);
        Assert.Equal(Art.RobotKind.Truck, window.robot.kind);
        // Empty text and "0" both count as not filled in yet; the wait ends at the first other
        // value.
        game.WaitUntil(() => window.producting.txtBtnDia.PlainText is not ("" or "0"));

        (string Arrow, int Place)[] steps = [("Left", CoalMine), ("Right", Plantation), ("Right", Food), ("Right", Smelter)];
        // Starting from Plantation (3), the walk goes to 5, back to 3, then to 2 and 10. Each step
        // gets a single tap, so a stop at the thermal plant (4) would leave the wait for the next
        // place unmet.
        foreach (var (arrow, place) in steps)
        {
            game.Tap(game.Named(arrow));
            // The next arrow starts from the place now on show, so the answer must arrive before
            // another tap. A window without a message yet simply does not match.
            game.WaitUntil(() => window.message?.s == place);
        }
        game.AssertShows("SMELTER");
    });

    [Fact]
    public void Collected_goods_fly_to_the_warehouse() => Game.Play(StartingCity.Developed, game =>
    {
        Request.IndustrySetProducts(Wheat, Plantation, missing: false, refill: false);
        game.Wait(61);
        // Finished means no time left and Wheat still recorded. A place with no entry cannot pass,
        // because the default carries no Wheat.
        game.WaitUntil(() => Coming.fabricTimes.GetValueOrDefault(Plantation) is { r: <= 0, o: Wheat });
        // Read after the run has ended and before the tap that collects it, so the rise of exactly
        // 20 comes from this one harvest.
        var stock = game.Stock(Wheat);

        TapDistrict(game, Plantation);
        game.WaitUntil(() => game.Stock(Wheat) == stock + 20);
        game.WaitUntil(() => GameManager.Instance.overlay.Children.OfType<Image>()
            .Any(picture => picture.IsShown && picture.Sprite == SpriteManager.Item(Wheat)));
    });

    [Fact]
    public void Missing_parts_go_ahead_or_lead_to_the_market() => Game.Play(StartingCity.Developed, game =>
    {
        // No factory is tapped here, so the journey names the last place itself, the same one it
        // orders for.
        Slot.lastFabric = Smelter;
        Request.IndustrySetProducts(CopperWire, Smelter, missing: false, refill: false);
        game.WaitUntil(() => game.Shows("Copper Ore"));
        game.AssertShows("These parts are missing to make Copper Wire:");

        game.Tap("Buy");
        game.AssertSent("""2142~>{"m":0,"b":999,"p":-1,"o":[618],"s":-1}<~""");
        game.Allow("not available");
    });

    [Fact]
    public void A_dry_plant_pulses_and_is_fuelled_from_its_popup() => Game.Play(StartingCity.Developed, game =>
    {
        RunDry(game);
        Assert.True(Slot.fabricToBuild[Thermal].pAnim.IsShown);

        TapDistrict(game, Thermal);
        game.WaitUntil(() => game.AllShown<PowerPlantAddFuel>().Count > 0);
        var fuel = game.Shown<PowerPlantAddFuel>();
        // The upper bound is the stock of fuel 617. Adding the preset 60 without touching the
        // picker leaves 90 - 60 = 30, which the last line checks.
        Assert.Equal((90, 1), (fuel.picker.Max, fuel.picker.Min));
        Assert.True(fuel.lblInfo.IsShown);
        Assert.False(fuel.fuelAnim.IsShown);
        game.Tap(game.Named("AddFuel"));
        game.AssertSent("""2167~>{"s":4,"f":60}<~""");
        game.WaitUntil(() => Coming.emptyEnergy.Count == 0);
        Assert.Equal(30, game.Stock(617));
    });

    [Fact]
    public void An_order_without_power_fills_the_dry_plants_and_goes_ahead() => Game.Play(StartingCity.Developed, game =>
    {
        RunDry(game);
        Slot.lastFabric = Plantation;
        // Sent with refill off, so the dry plant brings up the fuel popup instead of starting the
        // run.
        Request.IndustrySetProducts(Wheat, Plantation, missing: false, refill: false);
        game.WaitUntil(() => game.AllShown<IndustryFuelNeed>().Count > 0);
        game.AssertShows("60");
        game.Wait(0.5);
        game.Tap("Fill and Produce");
        // The plain order for wheat carries 0 in "b" and "r"; here both are 1. This one message
        // fills the plants and starts the run, so no separate 2167 message is awaited.
        game.AssertSent("""2097~>{"s":3,"o":600,"b":1,"r":1}<~""");
        game.WaitUntil(() => Coming.emptyEnergy.Count == 0);
        // Time left above zero shows a run under way, the opposite of the finished state that the
        // collecting journey waits for.
        game.WaitUntil(() => Coming.fabricTimes.GetValueOrDefault(Plantation) is { o: Wheat, r: > 0 });
        game.Wait(1);
        Assert.Empty(game.AllShown<IndustryFuelNeed>());
        Assert.Equal(30, game.Stock(617));
    });

    [Fact]
    public void The_quick_build_popups_offer_what_the_server_names() => Game.Play(StartingCity.Developed, game =>
    {
        game.Push(new _IndustryNeedPowerPlant { b = [947] });
        game.WaitUntil(() => game.AllShown<NeedPowerPlant>().Count > 0);
        // Only the building listed in the message can be chosen: 947 alone enables the middle of
        // the three buttons, and tapping it sends 947 back.
        Assert.Equal([false, true, false], game.Shown<NeedPowerPlant>().buttons.Select(button => button.Interactable));
        game.Tap(game.Named($"{f_thermal}"));
        game.AssertSent("""2102~>{"b":947}<~""");
        game.TapClose();

        game.Push(new _IndustryFactoryNotFound { b = f_vehicle });
        game.WaitUntil(() => game.AllShown<NoFabric>().Count > 0);
        game.AssertShows("You have no Vehicle Factory yet.");
        game.Tap("Build");
        game.AssertSent("""2102~>{"b":936}<~""");
        game.TapClose();

        game.Push(new _IndustryWarehouseFull());
        game.WaitUntil(() => game.AllShown<WarehouseFull>().Count > 0);
        game.Tap("Sell");
        // The "m" field tells the two sides of the market apart: 1 here for selling, 0 when
        // missing parts are bought.
        game.AssertSent("""2142~>{"m":1,"b":999,"p":-1,"o":[],"s":-1}<~""");
        game.Allow("not available");
    });


    [Fact]
    public void A_factory_is_demolished_once_the_player_confirms() => Game.Play(StartingCity.Developed, game =>
    {
        TapDistrict(game, Smelter);
        game.Tap("Demolish");
        game.WaitUntil(() => game.AllShown<DestroyFabric>().Count > 0);
        game.AssertShows("Do you really want to demolish Smelter?");
        game.Tap(game.Named("btnDemolish"));
        game.AssertSent("""2111~>{"s":10}<~""");
        // Demolishing takes the key out of the table, so TapDistrict would from then on tap the
        // bare plot at this place.
        game.WaitUntil(() => !Slot.fabricToBuild.ContainsKey(Smelter));
    });

    [Fact]
    public void Stepping_from_a_place_outside_the_district_stops_after_one_round() => Game.Play(game =>
    {
        // Place 30 is not one the district's round comes back to, so a search that ended only on
        // meeting its start again would not end. One tap must still finish and ask for one
        // factory.
        Slot.lastFabric = 30;
        game.Push(new _IndustryBuildDetails { s = 30, b = f_food, o = 654, t = 120, r = 60 });
        game.WaitUntil(Window.IsActive<FabricDetails>);
        game.Tap(game.Named("Right"));
        game.WaitUntil(() => game.Sent(MessageCode.IndustryBuildDetails).Count == 1);
        game.Allow("error1");
    });

    [Fact]
    public void A_product_page_shows_a_price_or_a_range_and_colours_each_input_by_its_stock() => Game.Play(StartingCity.Developed, game =>
    {
        game.Push(Page(price: 1_500, quality: -1));
        game.WaitUntil(Window.IsActive<Client.ProductDetails>);
        var page = game.Shown<Client.ProductDetails>();
        game.AssertShows("1,500");
        // Only the input lines show a count with a slash. In the order given by Page, 2 against 2
        // takes the Gain colour and 0 against 1 takes Orange.
        var inputs = game.AllShown<FabricItemP>().Where(line => line.txtCount.PlainText.Contains('/')).ToList();
        Assert.Equal([Theme.Gain, Theme.Orange], inputs.Select(line => line.txtCount.Color));
        game.AssertDoesNotShow("0%");

        // A price of -1 makes the page show the range from 1,200 to 2,400 instead. Quality works
        // differently: -1 hides the percentage, while 0 is a real value and shows as 0%.
        game.Push(Page(price: -1, quality: 0));
        game.WaitUntil(() => game.Shows("1,200 - 2,400"));
        game.AssertShows("0%");
    });

    [Fact]
    public void The_fuel_popup_holds_the_preset_within_the_stock_and_counts_down_to_its_notice() => Game.Play(StartingCity.Developed, game =>
    {
        (int Seconds, bool Notice, bool Flame)[] cases = [(3_599, true, false), (3_600, false, false), (86_700, true, true), (90_000, false, true), (4_001, false, true)];
        // The notice goes by the hour within the day. 86,700 seconds is one day and 300 seconds,
        // so it shows as it does for 3,599; 90,000 is one day and 3,600 seconds, so it stays
        // hidden as for 3,600.
        foreach (var (seconds, notice, flame) in cases)
        {
            game.Push(new _IndustryPowerPlantDetails { s = Thermal, c = 60, m = 100, t = seconds, f = 617, h = 40 });
            game.WaitUntil(() => game.AllShown<PowerPlantAddFuel>().Count > 0);
            var fuel = game.Shown<PowerPlantAddFuel>();
            game.Wait(0.1);
            // The stock of 40 limits both the bound and the value set beforehand; the dry plant,
            // with 90 in stock, starts at 60.
            Assert.Equal((40, 40), (fuel.picker.Value, fuel.picker.Max));
            Assert.Equal((notice, flame), (fuel.lblInfo.IsShown, fuel.fuelAnim.IsShown));
            game.TapClose();
        }

        game.Push(new _IndustryPowerPlantDetails { s = Thermal, c = 1, m = 100, t = 4_001, f = 617, h = 40 });
        game.WaitUntil(() => game.AllShown<PowerPlantAddFuel>().Count > 0);
        // At 4,001 seconds the flame was still lit after 0.1. Here it must be out after 1.1 with
        // no further message, so the popup has to count down by itself.
        game.Wait(1.1);
        Assert.False(game.Shown<PowerPlantAddFuel>().fuelAnim.IsShown);
    });

    static _IndustryProductDetail Page(int price, int quality) => new()
    {
        d = new()
        {
            o = 658,
            b = f_food,
            t = 120,
            s = Food,
            d = 40,
            m = 1_200,
            x = 2_400,
            p = price,
            q = quality,
            r = [new() { o = 654, c = 2, p = 2 }, new() { o = 609, c = 0, p = 1 }],
        },
    };

    /// <summary>The developed city's thermal plant burns for three minutes, and the solar plant alone is too weak.</summary>
    static void RunDry(Game game)
    {
        // The extra 0.1 minute gives six seconds beyond the burn, and the table is then polled
        // until the plant is listed as empty.
        game.Wait(minutes: 3.1);
        game.WaitUntil(() => Coming.emptyEnergy.Contains(Thermal));
    }

    /// <summary>
    /// Works only for a place whose window offers Produce. Windows that were open are closed on the
    /// way, since it goes through TapDistrict.
    /// </summary>
    static void OpenFactory(Game game, int place)
    {
        TapDistrict(game, place);
        game.Tap("Produce");
        game.WaitUntil(Window.IsActive<FabricDetails>);
    }

    static void TapDistrict(Game game, int place)
    {
        // Closing first keeps a window from an earlier step out of the way of the tap. A built
        // place is tapped on its slot's button, an empty one such as 11 on the plot itself.
        Window.CloseAll();
        game.TapPlace(Slot.fabricToBuild.TryGetValue(place, out var slot) ? slot.pButton : Game.CityView.fabricPlots[place]);
    }
}
