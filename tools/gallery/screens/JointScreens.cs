/*
 * Sets up gallery pages of what players do together, and of battle reports. Pages about another
 * player's city go through Order, which opens the map and gives the order by its label. Where a
 * window lists marches, the page sends the march first, so that there is a line to show or tap.
 * The participants and bonuses pages need no map, as they work on Game.SampleReport.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.BattleValue;
using static I.SoldierTypes;

namespace Tarvold.Gallery;

/// <summary>Rallies, reinforcements, aid, the missile's launch and the details of a battle.</summary>
sealed class JointScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("joint-rally-call", developed, game =>
        {
            game.Sandbox.With<Rallies>(rallies => rallies.Call(game.NearHome(2, 1)));
            game.Wait(seconds: 1);
        }),
        Page.Screen("joint-rallies", developed, game =>
        {
            // The march comes before the rallies are opened, because First throws when no button
            // named Collapse is shown.
            game.March(GroupStatus.rallycagrisi, game.Nearest(SiteKind.Camp), (infantry, 1_500));
            game.OpenRallies();
            game.Tap(game.AllShown<MvButton>().First(button => button.Name == "Collapse"));
        }),
        Page.Screen("joint-no-rally", _ => RallyWin.Show()),
        Page.Screen("joint-reinforce", developed, game => Order(game, "Viper", "Reinforce")),
        Page.Screen("joint-reinforced", developed, game =>
        {
            game.March(GroupStatus.konuslan, game.CityOf("Viper"), (infantry, 2_500), (tank, 40));
            // Thirty seconds are skipped after the march is sent and before the city is opened
            // again, and the line tapped at the end is that of an army.
            game.Skip(seconds: 30);
            Order(game, "Viper", "Reinforce");
            game.Tap(game.Shown<ArmyLine>());
        }),
        Page.Screen("joint-base", developed, game =>
        {
            game.OpenMap();
            // Takes the nearest base that has Spent above zero and is not burning; other bases are
            // passed over, however near.
            game.Order(game.Nearest(SiteKind.Base, site => site is { Spent: > 0, IsBurning: false }), "Reinforce");
            game.Tap("Halvard");
        }),
        Page.Screen("joint-resources", developed, game =>
        {
            Order(game, "Viper", "Send");
            // Index 1 is the second picker, so the window must show at least two.
            game.Tap(game.AllShown<AmountPicker>()[1].slider);
        }),
        Page.Screen("joint-money", developed, game =>
        {
            Order(game, "Viper", "Send");
            game.Tap("Money");
        }),
        Page.Screen("joint-missile", developed, game => Order(game, "Cinder", "Missile")),
        Page.Screen("joint-participants", _ => Game.SampleReport().ShowRallyDetails(isLeft: true)),
        Page.Screen("joint-bonuses", _ =>
        {
            // ShowBonus takes no argument and BattleBonus is static, so the string is set first.
            // It has two halves split by <~>, each opening with a number and a #.
            MBattle.BattleBonus = "2#224;12;251;8;<~>1#222;15;223;10;224;6;225;20;255;4";
            Game.SampleReport().ShowBonus();
        }),
        Page.Screen("joint-battle-log", game => game.Push(new _BattleReportDetails
        {
            b = 48_213,
            p = 12,
            c = 5,
            l =
            [
                "<color=#F8CD5A>Rook77</color>", "&n100&: 2400 » 1970", "&n102&: 600 » 475", "&n108&: 120 » 106",
                "&LN125&",
            ],
        })),
    ];

    /// <summary>
    /// The player must have a city in the sandbox's world, and the order must be one that the map
    /// offers there, such as Reinforce, Send or Missile.
    /// </summary>
    static void Order(Game game, string player, string order)
    {
        game.OpenMap();
        game.Order(game.CityOf(player), order);
    }
}
