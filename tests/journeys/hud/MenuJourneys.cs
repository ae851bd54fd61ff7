/*
 * Opens the menu and follows its shortcuts, checking after each that closing the window leads back
 * to the same menu. A second test pushes two menu records in turn and checks that the open menu
 * takes on the second completely.
 */
namespace Tarvold.Journeys;

public sealed class MenuJourneys
{
    [Fact]
    public void Every_shortcut_leads_on_or_says_why_not() => Game.Play(StartingCity.Developed, game =>
    {
        var menu = game.OpenMenu();
        game.AssertShows("Ironside");
        (string Name, Func<bool> Shows)[] shortcuts =
        [
            ("btnProfile", Window.IsActive<Profile>), (Words.Help, Window.IsActive<Support>),
            (Words.TotalPoints, Window.IsActive<Statistic>), (Words.Shop, Window.IsActive<DiaMenu>),
            (Words.Vip, Window.IsActive<VIPMenu>), (Words.Items, Window.IsActive<UserItemList>),
        ];
        foreach (var (name, shows) in shortcuts)
        {
            // The display under the menu has buttons of the same names, such as Items and
            // Commanders, so the search is limited to those within the menu.
            game.Tap(game.Shown<MvButton>(button => button.Name == name && button.IsWithin(menu), name));
            game.WaitUntil(shows, what: name);
            Window.lastOpen!.CloseByButton();
            game.WaitUntil(() => Window.lastOpen == menu, what: $"the menu after {name}");
        }

        game.Tap(game.Shown<MvButton>(button => button.Name == Words.Commanders && button.IsWithin(menu)));
        game.WaitUntil(() => Window.IsActive<Commanders>());
        game.TapClose();
        Assert.Same(menu, Window.lastOpen);

        game.Tap("Settings");
        game.Shown<Settings>();
        game.TapClose();
        Assert.Same(menu, Window.lastOpen);
        game.Tap("Move Base");
        game.Shown<MoveBase>();
        game.TapClose();
        Assert.Same(menu, Window.lastOpen);
    });

    [Fact]
    public void The_lines_follow_the_record() => Game.Play(game =>
    {
        const BonusType Iron = BonusType.IronProduction;
        game.Push(new NullPro._MainMenu { w = 90, b = 100, m = 30, k = 0, y = [Iron], r = [5], x = [0], a = Iron });
        var menu = game.Shown<Menu>();
        Assert.InRange(menu.protect.timer.SecondsLeft, 89, 90);
        Assert.False(menu.protect.item.Grey);
        Assert.True(menu.bonusToObj[Iron].item.Grey);

        game.Push(new NullPro._MainMenu { w = 90, b = 100, m = 30, k = 60, a = BonusType.Undefined });
        // The timer has moved from about 90 to about 30 seconds and the line has turned grey,
        // although 90 and 30 stand in both records: only k went from 0 to 60.
        Assert.InRange(menu.protect.timer.SecondsLeft, 29, 30);
        Assert.True(menu.protect.item.Grey);
        // The second record lists no bonuses, so the iron line of the first must be removed and
        // not merely left as it was.
        Assert.Empty(menu.bonusToObj);
        game.AssertShows("Nothing here yet");
    });
}
