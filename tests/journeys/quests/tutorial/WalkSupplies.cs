using I;

namespace Tarvold.Journeys;

/// <summary>
/// The new player builds the drop zone, watches the plane bring the first crate, opens it, and builds the barracks.
/// </summary>
public static class WalkSupplies
{
    static Tutorial Tutorial => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    /// <summary>Starts a new player at a step, in the city that the steps before it built.</summary>
    public static void NewPlayerAt(Game game, int step)
    {
        game.SkipTutorialTo(step);
    }

    /// <summary>Plays from the drop zone's step, just entered, until the training step is on show.</summary>
    public static void Play(Game game)
    {
        BuildFromTheList(game, BuildingTypes.dropzone, "T16");
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.OpenCrate, 30);
        FollowThePlane(game);
        OpenTheCrate(game);
        BuildFromTheList(game, BuildingTypes.barrack, "T18");
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.TrainTroops, 30);
    }

    /// <summary>Taps where the hand points on the city, then the list's one building that the hand picks out.</summary>
    static void BuildFromTheList(Game game, BuildingTypes type, string line)
    {
        var place = Tutorial.stepToSlot[Tutorial.currentStep];
        game.WaitUntil(() => game.Shows(Lang.Get(line)));
        game.WaitUntil(() => HandAnim.Instance.IsShown && HandAnim.parentType == HandParent.City);
        game.Tap(HandPoint(game));
        game.AssertSent($$"""2043~>{"s":{{place}}}<~""");

        var list = game.Shown<Client.Buildings>();
        game.WaitUntil(() => HandAnim.Instance.IsShown && HandAnim.parentType == HandParent.UI);
        var card = game.Shown<BuildPrefab>(card => card.type == type);
        Assert.Same(card.btnUpgrade, HandAnim.Instance.Parent);
        Assert.False(Tutorial.block.IsShown);
        game.Tap(card.btnUpgrade);
        game.AssertSent($$"""2001~>{"p":{{place}},"t":{{(int)type}},"d":0,"i":0}<~""");
        Assert.False(list.IsShown);
        Assert.True(Tutorial.block.IsShown);
    }

    /// <summary>The camera keeps the plane, and then its crate, in the middle until the crate has landed.</summary>
    static void FollowThePlane(Game game)
    {
        game.WaitUntil(() => Coming.planeAnim is { playable.IsPlaying: true } && Tutorial.followDrop, 5);
        var plane = Coming.planeAnim!;
        game.Tap(Screen.Center);
        Assert.Empty(game.Sent(MessageCode.Dropzone));
        game.WaitUntil(() => plane.playable.Time > 10, 15);
        AssertNearTheMiddle(plane.planeTR);
        Assert.False(HandAnim.Instance.IsShown || ButtonManager.Instance.HasRing || Tutorial.rightGradient.IsShown);
        Assert.False(Game.CityView.handler.TakesInput);
        game.WaitUntil(() => plane.playable.Time > AirDrop.DropsAt + 1, 15);
        AssertNearTheMiddle(plane.imgDrop);
        Assert.True(Tutorial.followDrop);
        game.WaitUntil(() => !Tutorial.followDrop, 5);
        Assert.True(plane.playable.Time > Tutorial.LandedAt);
    }

    static void AssertNearTheMiddle(Node node)
    {
        var off = node.ScreenBounds.Center - Screen.Center;
        Assert.True(off.Length < 100, $"{node} is {off} from the middle of the screen.");
    }

    /// <summary>The ring's drop zone button opens the window, whose common crate the hand points at.</summary>
    static void OpenTheCrate(Game game)
    {
        game.WaitUntil(() => Tutorial.tut20Event.IsShown, 10);
        var button = Game.CityView.ring[BuildProperties.SlotButtons.dropzone];
        Assert.Same(button, HandAnim.Instance.Parent);
        Assert.Equal(Tutorial.DropZoneWindow, Tutorial.tut20Event.Size);
        Assert.True(Tutorial.tut20Event.ScreenBounds.Contains(button.ScreenBounds.Center));
        game.Tap(HandPoint(game));
        game.AssertSent("2062~>{}<~");

        var zone = game.Shown<DropZone>();
        var crate = zone.CardOf(DropZone.CommonCrate) ?? throw game.Failure("The drop zone shows no common crate.");
        game.WaitUntil(() => HandAnim.Instance.IsShown && HandAnim.Instance.Parent is { } at && at.IsWithin(crate));
        Assert.False(Tutorial.block.IsShown);
        Assert.False(Tutorial.tut20Event.IsShown);
        Assert.True(Tutorial.viceRect.IsShown && Tutorial.rightGradient.IsShown);
        Assert.False(Tutorial.baloon.IsShown);
        game.Tap(HandPoint(game));
        game.AssertSent($$"""2049~>{"c":1,"o":{{DropZone.CommonCrate}},"u":1,"b":0}<~""");
        Assert.False(Tutorial.viceRect.IsShown);

        game.WaitUntil(() => zone.isOpening && HandAnim.Instance.IsShown, 5);
        var gifts = zone.lastGifts;
        Assert.NotEmpty(gifts);
        for (var tap = 0; tap < gifts.Count && Tutorial.currentStep == TutorialSteps.OpenCrate; tap++)
        {
            game.AssertShows(Lang.Get(Words.Name(gifts[Math.Min(tap, gifts.Count - 1)].o)));
            game.Tap(HandPoint(game));
        }
        Assert.Equal(TutorialSteps.BuildBarracks, Tutorial.currentStep);
        Assert.False(zone.IsShown);
    }

    /// <summary>Where the hand points, once it has stood still for a moment, as a glide of the city ends.</summary>
    static Vec2 HandPoint(Game game)
    {
        const int StillFrames = 15;
        var hand = HandAnim.Instance;
        game.WaitUntil(() => hand.IsShown);
        var (at, still) = (hand.ScreenPosition, 0);
        game.WaitUntil(() =>
        {
            var now = hand.ScreenPosition;
            still = now == at ? still + 1 : 0;
            at = now;
            return still >= StillFrames;
        });
        return at;
    }
}

public sealed class WalkSuppliesJourney
{
    [Fact]
    public void A_new_player_builds_the_drop_zone_opens_the_plane_s_crate_and_builds_the_barracks() =>
        Game.Play(StartingCity.New, game =>
        {
            WalkSupplies.NewPlayerAt(game, TutorialSteps.BuildDropZone);
            WalkSupplies.Play(game);
        });
}
