/*
 * Checks the city during the steps around the first crate: what a tap does to the hand, ring and
 * camera, where the building list may link, and how the flight and the drop zone behave. Two
 * influences are set against each other, the current tutorial step and Guide.HoldsCamera, which
 * stands for a camera that is following something. Tests either put a step over a city with
 * UnderLessonOf or LeadTutorialAt, or bring a new player there with WalkSupplies. Several end or
 * lift the lead midway and repeat the same action, so that the difference can only come from it.
 */
using I;
using static I.BuildingTypes;
using static Tarvold.Client.BuildProperties;

namespace Tarvold.Journeys;

/// <summary>How the city, its camera, the building list and the drop zone behave in the first crate's steps.</summary>
public sealed class SupplyRules
{
    static CityHandler Camera => Game.CityView.handler;

    /// <summary>A place on which the player may put up any of several buildings.</summary>
    const int FreePlace = 6;

    [Fact]
    public void A_tap_on_the_city_keeps_the_hand_and_opens_no_ring_in_a_building_step_or_while_the_camera_follows() =>
        Game.Play(game =>
        {
            game.WaitUntilPlayable();
            var ring = Game.CityView.ring;
            // The drop zone's step, the palace's, and the headquarters' upgrade.
            foreach (var (step, tapped, subject, buttons) in new (int, BuildingTypes, BuildingTypes, SlotButtons[]?)[]
            {
                (TutorialSteps.BuildDropZone, barrack, dropzone, null),
                (TutorialSteps.BuildPalace, palace, palace, null),
                (TutorialSteps.UpgradeHeadquarters, headquarter, headquarter, [SlotButtons.upgrade]),
            })
            {
                game.UnderLessonOf(step);
                // The hand is placed on the step's building first, so the check at the end of the
                // round can tell whether the tap took it away.
                HandAnim.Instance.SetHand(game.Building(subject).WorldPosition, HandParent.City);
                game.TapBuilding(tapped);
                Assert.Equal(game.Building(subject).slotNo, Slot.lastSlot);
                Assert.Equal(buttons is not null, ring.IsOpen);
                Assert.Equal(buttons ?? [], ring.IsOpen ? ring.Buttons : []);
                Assert.True(HandAnim.Instance.IsShown, $"The hand went at step {step}.");
            }
            // None of the taps above may have asked the server for the building list.
            Assert.Empty(game.Sent(MessageCode.Buildings));

            // The last row left the ring open and the step in force. With the camera held, a tap
            // on the same building must end with the ring closed and the hand still shown.
            Guide.HoldsCamera = true;
            game.Tap(game.Building(headquarter).pButton);
            Assert.False(ring.IsOpen);
            Assert.True(HandAnim.Instance.IsShown);

            // With neither a step nor a held camera, the same tap opens the ring and hides the
            // hand.
            game.UnderLessonOf(Tutorial.NoStep);
            Guide.HoldsCamera = false;
            game.TapBuilding(headquarter);
            Assert.True(ring.IsOpen);
            Assert.False(HandAnim.Instance.IsShown);
        });

    [Fact]
    public void The_camera_glides_to_a_tapped_building_only_outside_the_tutorial_and_not_at_all_while_it_follows() =>
        Game.Play(game =>
        {
            game.WaitUntilPlayable();
            var barracks = game.Building(barrack).pButton;
            // Looks 300 units to the right of the barracks at the present zoom, taps them and
            // returns how far the city moved in 1.5 seconds. The offset matters: with the barracks
            // already in the middle, a glide would have nowhere to go and would look like none.
            Vec2 TapAside()
            {
                var aside = Game.CityView.Content.ToLocal(barracks.ScreenPosition) + new Vec2(300, 0);
                Camera.LookAt(aside, Camera.LocScale);
                var before = Camera.background.Position;
                game.Tap(barracks);
                game.Wait(1.5);
                return Camera.background.Position - before;
            }

            game.UnderLessonOf(TutorialSteps.UpgradeHeadquarters);
            // In the step the tap must not move the city at all, so the result is compared with
            // zero exactly.
            Assert.Equal(Vec2.Zero, TapAside());
            game.UnderLessonOf(Tutorial.NoStep);
            Assert.NotEqual(Vec2.Zero, TapAside());

            // A glide does not begin while the camera follows, and ends when the following begins.
            var start = Camera.background.Position;
            Guide.HoldsCamera = true;
            Camera.Swipe(new(40, 0), CityHandler.GlideSpeed);
            game.Wait(1);
            Assert.Equal(start, Camera.background.Position);
            Guide.HoldsCamera = false;
            // The glide gets 0.3 seconds before the camera is held. That the place differs from
            // the start shows that it had begun, and that it is unchanged a second later shows
            // that it was cut off.
            Camera.Swipe(new(-80, 0), CityHandler.GlideSpeed);
            game.Wait(0.3);
            Guide.HoldsCamera = true;
            var stopped = Camera.background.Position;
            game.Wait(1);
            Assert.NotEqual(start, stopped);
            Assert.Equal(stopped, Camera.background.Position);
        });

    [Fact]
    public void The_list_of_the_drop_zone_s_step_links_to_no_other_building() =>
        Game.Play(StartingCity.New, game =>
        {
            WalkSupplies.NewPlayerAt(game, TutorialSteps.BuildDropZone);
            // Going on from the drop zone's step is what brings up the building list.
            Coming.tutorial!.NextStep();
            var list = game.Shown<Client.Buildings>();
            // Takes a card of another building with an unmet requirement; its link would normally
            // lead away to the building it needs.
            var locked = game.Shown<BuildPrefab>(card => card.type != dropzone);
            var link = locked.Find<RequirementCard>()!.btnGo;
            game.ScrollTo(link);
            game.Tap(link);
            game.Wait(0.5);
            // The tap is a real one on a link scrolled into view, so a list that still stands
            // means that the link did nothing.
            Assert.True(list.IsShown);

            // Once the lead is over, which closes the list, the list of a free place links on.
            game.EndTutorial();
            game.TapPlot(FreePlace);
            // The earlier list and link went with the closed window, so both are looked up again.
            list = game.Shown<Client.Buildings>();
            link = game.Shown<BuildPrefab>(card => card.type != dropzone).Find<RequirementCard>()!.btnGo;
            game.ScrollTo(link);
            game.Tap(link);
            game.WaitUntil(() => !list.IsShown);
        });

    [Fact]
    public void The_balloon_of_a_building_step_keeps_its_distance_from_the_middle_on_a_taller_screen() =>
        Game.Play(StartingCity.New, game =>
        {
            WalkSupplies.NewPlayerAt(game, TutorialSteps.BuildBarracks);
            var balloon = Coming.tutorial!.baloon;
            // The distance from the middle of the screen up to the balloon's lower edge. If it is
            // 200, the edge is at 650 on a screen 900 high and must be at 1000 on one 1600 high.
            var above = balloon.ScreenBounds.Min.Y - Screen.Center.Y;
            Assert.True(above > 0, "The balloon stands over the middle, where the hand points.");
            game.Resize(GameStart.Narrow.Width, GameStart.Narrow.Height);
            game.Step();
            Assert.Equal(above, balloon.ScreenBounds.Min.Y - Screen.Center.Y, 1e-6);
        });

    [Fact]
    public void A_new_login_in_flight_follows_the_plane_again_and_a_new_shape_of_window_still_leads_to_the_crate() =>
        Game.Play(StartingCity.New, game =>
        {
            WalkSupplies.NewPlayerAt(game, TutorialSteps.OpenCrate);
            // The pattern is false while there is no plane, so this waits both for the plane and
            // for its flight to pass 8.
            game.WaitUntil(() => Coming.planeAnim is { playable.Time: > 8 });
            // Must come before the reconnect, which breaks the socket on purpose.
            game.AllowSocketErrors();
            game.Reconnect();
            game.WaitUntil(() => Tutorial.followDrop);
            // Read after the login, so that the checks below watch the plane now in flight.
            var plane = Coming.planeAnim!;
            game.WaitUntil(() => plane.playable.Time > 12);
            // The following camera need not be exact; the plane may be up to 100 units from the
            // middle of the screen.
            Assert.True((plane.planeTR.ScreenBounds.Center - Screen.Center).Length < 100, "The camera lost the plane.");
            game.WaitUntil(() => Coming.tutorial!.tut20Event.IsShown, 15);

            // The button moves with a window that changes its shape, and the tap window with it.
            game.Resize(GameStart.Narrow.Width, GameStart.Narrow.Height);
            game.Step();
            // Taps a point of the screen and not the button itself, so the tap window must have
            // moved along for the request to go out.
            game.Tap(Game.CityView.ring[SlotButtons.dropzone].ScreenBounds.Center);
            game.AssertSent("2062~>{}<~");
        });

    [Fact]
    public void The_drop_zone_stays_open_at_the_crate_s_step_until_its_crate_is_opened() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.OpenCrate);
        // The hand leads in two taps to the drop zone's window.
        game.TapHand();
        game.TapHand();
        game.WaitUntil(Window.IsActive<DropZone>, 3);
        var zone = game.Shown<DropZone>();
        game.TapClose();
        game.Wait(0.5);
        // The close button is tapped, but the window must ignore it while the step waits for its
        // crate.
        Assert.True(zone.IsShown);

        // The end of the lead closes every window, so the zone is opened again.
        game.EndTutorial();
        Request.Dropzone();
        // This is a newly opened window, so the variable must be set again; the old one would
        // already count as closed.
        zone = game.Shown<DropZone>();
        game.TapClose();
        game.WaitUntil(() => !zone.IsShown);
    });
}
