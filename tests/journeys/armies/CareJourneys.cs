/*
 * Plays the care of damaged troops through the game's own windows, then checks the shelter's
 * percentages. The hospital and the repair shop share the window class Hospital, so one flow
 * serves both: visit, fill in an amount, order a batch, then let time pass or pay to finish. The
 * sandbox supplies casualties that the starting city lacks, while the shelter gets its figures
 * from pushed messages.
 */
using static I.BuildingTypes;
using static I.SoldierTypes;

namespace Tarvold.Journeys;

public sealed class CareJourneys
{
    [Fact]
    public void The_wounded_are_healed_by_time_and_by_diamonds() => Game.Play(StartingCity.Developed, game =>
    {
        game.Visit<Hospital>(hospital, "Heal");
        game.AssertShows("935 / 5,200");
        game.Fill(game.Shown<AmountPicker>().input, "400");
        game.Wait(seconds: 3);
        // Only the infantry amount was typed; the other kinds keep theirs, so the batch is 400 +
        // 210 + 85 = 695.
        Assert.StartsWith("""2076~>{"s":[400,0,210,0,0,85,0""", game.Sent(MessageCode.CureInstantPrice)[^1]);
        game.OrderBatch("Heal");
        game.AssertShows("Units being restored: 695");
        game.AssertShows("4", within: "Finish Now");

        game.Skip(minutes: 1);
        // Of 935 wounded, 695 are healed and 240 remain, all infantry: finishing them lifts 4,600
        // at home to 4,840.
        game.WaitUntil(() => User.me.AtHome(infantry) == 4_600 && game.Shows("240 / 5,200"));
        game.Wait(seconds: 1.5);
        TrainingJourneys.FinishNow(game);
        game.WaitUntil(() => User.me.AtHome(infantry) == 4_840 && game.Shows("There are no wounded in the hospital."));
    });

    [Theory]
    [InlineData("ru"), InlineData("de"), InlineData("vi"), InlineData("tr"), InlineData("ar")]
    public void Each_unit_of_the_hospital_and_the_repair_shop_is_named_whole(string language) =>
        Game.Play(new GameStart(StartingCity.Developed) { Language = language }, game =>
        {
            foreach (var (building, button) in new[] { (hospital, "Heal"), (repair, "Repair") })
            {
                var window = game.Visit<Hospital>(building, button);
                var names = window.Subtree().OfType<SoldierSelectP>().Select(tile => tile.Find<Label>()!).ToList();
                // Without tiles the next check would pass for nothing.
                Assert.NotEmpty(names);
                Assert.Empty(names.Where(name => name.IsCut).Select(name => name.PlainText));
                game.TapClose();
            }
        });

    [Fact]
    public void Vehicles_without_room_come_first_and_are_lost_in_time() => Game.Play(StartingCity.Developed, game =>
    {
        game.Sandbox.With<Care>(care => care.Admit(Units.Of((tank, 1_648))));
        game.Visit<Hospital>(repair, "Repair");
        game.AssertShows("Emergency 100");
        game.Tap(game.Named("right"));
        game.Wait(seconds: 0.5);
        game.AssertShows("Fighter");
        game.Tap("Damaged 1.6K");
        game.AssertDoesNotShow("Finish Now");

        game.Tap("Emergency 100");
        game.Fill(game.Shown<AmountPicker>().input, "70");
        game.OrderBatch("Repair");
        // 70 of the 100 emergency tanks go into repair, and the 30 left over are lost once
        // EmergencySeconds have passed.
        game.AssertShows("Emergency 30");
        TrainingJourneys.FinishNow(game);
        game.WaitUntil(() => User.me.AtHome(tank) == 390);

        game.Skip(seconds: Care.EmergencySeconds);
        game.WaitUntil(() => !game.Shows("Emergency"));
    });

    [Fact]
    public void The_shelter_tells_how_full_it_is_and_what_share_it_protects() => Game.Play(game =>
    {
        // Filled is troops / capacity and may pass 100%; safe is capacity / troops, capped at
        // 100%: 1,000 / 4,000 gives 25%. A capacity of zero must give 0% for both.
        foreach (var (capacity, troops, filled, safe) in new[]
        {
            (1_000, 400, "40%", "100%"), (1_000, 4_000, "400%", "25%"),
            (1_000, 1_000, "100%", "100%"), (0, 5, "0%", "0%"),
        })
        {
            game.Push(new Protocols._Shelter { c = capacity, u = troops, p = [100, 108] });
            game.Wait(seconds: 0.5);
            Assert.Equal([safe, filled], game.Texts.Where(text => text.EndsWith('%')));
        }
    });
}
