/*
 * Checks the advertising window, where a product is chosen for a medium, its campaign started,
 * stopped or left to end. OpenAds and OpenedChoice wait for the window and the product list and
 * hand them back ready to read. A medium's line shows the add button and price while empty, the
 * chosen product once filled, and the time while its campaign runs. The messages name the medium
 * by number, which is also its place in Lines.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class AdsJourneys
{
    [Fact]
    public void Products_chosen_for_two_media_start_both_campaigns_and_one_is_stopped() => Game.Play(
        StartingCity.Developed, game =>
        {
            var ads = OpenAds(game);
            game.AssertSent("""2145~>{}<~""");
            // The enum value is the index of the line: the newspaper is 0 and TV is 1, the same
            // numbers that appear as a in the messages below.
            var (paper, tv) = (ads.Lines[(int)AdvertisingType.Newspaper], ads.Lines[(int)AdvertisingType.TV]);
            Assert.True(paper.addProduct.IsShown && paper.price.IsShown && !paper.time.IsShown);

            game.Tap(paper.addProduct);
            game.AssertSent("""2144~>{"b":[]}<~""");
            var choice = OpenedChoice(game);
            game.Tap(choice.filter);
            // The filter is a building type, sent as its number 928. The list is asked for again
            // and must then hold just the products 600 and 602.
            game.Tap(Lang.Get(Words.Name(BuildingTypes.p_plantation)));
            game.AssertSent("""2144~>{"b":[928]}<~""");
            game.WaitUntil(() => choice.Lines.Select(line => line.productId).SequenceEqual([600, 602]));
            game.Tap(choice.Lines[0]);
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectProductForAds));
            // The choice must land on the medium it was opened for, and on no other.
            Assert.True(paper.fillProduct.IsShown && !tv.fillProduct.IsShown);

            // Choosing for another medium refills the list, and the newspaper keeps its product all the same.
            game.Tap(tv.addProduct);
            choice = OpenedChoice(game);
            game.Tap(choice.filter);
            game.Tap(Lang.Get(Words.Name(BuildingTypes.p_ranch)));
            // The list may be empty for a moment while it is being filled again, which the null
            // check allows for.
            game.WaitUntil(() => choice.Lines.FirstOrDefault()?.productId == 609);
            game.TapClose();
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectProductForAds));
            game.Tap(paper.btnGive);
            // Product 600 is still the newspaper's, although the list has since been opened for
            // TV, filtered differently and closed without a choice.
            game.AssertSent("""2146~>{"a":0,"d":0,"o":600}<~""");
            game.WaitUntil(() => ads.Lines[0].time.IsShown);

            tv = ads.Lines[(int)AdvertisingType.TV];
            game.Tap(tv.addProduct);
            choice = OpenedChoice(game);
            game.Tap(choice.Lines.First(line => line.productId == 602));
            game.WaitUntil(() => tv.fillProduct.IsShown);
            game.Tap(tv.btnGive);
            game.AssertSent("""2146~>{"a":1,"d":0,"o":602}<~""");
            game.WaitUntil(() => ads.Lines[0].time.IsShown && ads.Lines[1].time.IsShown);
            // Both campaigns run now, so the first one's timer has to go down with time and not
            // just stand there.
            var left = ads.Lines[0].timer.SecondsLeft;
            game.Wait(3);
            Assert.True(ads.Lines[0].timer.SecondsLeft < left);

            // A swipe uncovers the stop button, and so does a tap.
            tv = ads.Lines[(int)AdvertisingType.TV];
            game.Drag(tv.fillProduct, new Vec2(-400, 0));
            // A share of 1 means that the button is fully uncovered. Only one line stays open: the
            // tap on the newspaper's must shut TV's, which then has to be swiped again before it
            // can be stopped.
            game.WaitUntil(() => tv.slide.Share == 1);
            game.Tap(ads.Lines[0].fillProduct);
            game.WaitUntil(() => ads.Lines[0].slide.Share == 1 && tv.slide.Share == 0);
            game.Drag(tv.fillProduct, new Vec2(-400, 0));
            game.WaitUntil(() => tv.slide.Share == 1);
            game.Tap(tv.btnStop);
            game.AssertSent("""2172~>{"a":1}<~""");
            // Stopping TV empties that line alone, and the newspaper's campaign goes on.
            game.WaitUntil(() => ads.Lines[1].addProduct.IsShown && ads.Lines[0].time.IsShown);
        });

    [Fact]
    public void A_campaign_that_ends_gives_back_the_price_and_a_new_product() => Game.Play(StartingCity.Developed, game =>
    {
        // The campaign is started by a request and not by taps, as this test is about its end.
        Request.IndustrytoAdvertise(AdvertisingType.Internet, 600, fillMine: false);
        game.WaitUntil(() => Window.IsActive<FabricAds>());
        var internet = game.Shown<FabricAds>().Lines[(int)AdvertisingType.Internet];
        game.WaitUntil(() => internet.time.IsShown);
        Assert.False(internet.productIco.Sprite is null);

        // The window stays open for these eight minutes, so the line must change back by itself
        // when the campaign ends.
        game.Wait(minutes: 8);
        Assert.True(internet.addProduct.IsShown && internet.price.IsShown);
        // Asking for the window again checks that the old product's icon is also gone after a
        // fresh answer from the server.
        Request.IndustryOpenAdvertisement();
        game.WaitUntil(() => game.Shown<FabricAds>().Lines[(int)AdvertisingType.Internet].productIco.Visible == false);
    });

    static FabricAds OpenAds(Game game)
    {
        // The advertising building has a slot of its own and is tapped through the slot's button.
        game.TapPlace(Slot.BuildingSlots[Slot.AdsPlace].pButton);
        game.WaitUntil(() => Window.IsActive<FabricAds>());
        game.Wait(0.5);
        return game.Shown<FabricAds>();
    }

    /// <summary>
    /// Callers fetch the choice anew each time they open it, so they do not read the lines of an
    /// earlier opening.
    /// </summary>
    static SelectProductForAds OpenedChoice(Game game)
    {
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectProductForAds));
        game.Wait(0.5);
        return game.Shown<SelectProductForAds>();
    }
}
