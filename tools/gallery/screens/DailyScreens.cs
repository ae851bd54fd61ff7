/*
 * Shows the login rewards, the daily quests and the wheel of fortune in their different states.
 * The scripts open a menu by request and, where the state must be exact, push a message with
 * figures of their own. OpenDaily and OpenWheel build those messages and take the statuses as
 * arguments, so pages that share a helper differ by status and by what is tapped afterwards. Where
 * a push follows a wait, the wait lets the sandbox's answer arrive first, so that it does not
 * replace the pushed state.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The daily login's diamonds, the day's quests with their chests, and the wheel of fortune.</summary>
sealed class DailyScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() => [.. Login(), .. Daily(), .. Wheel()];

    static Page[] Login() =>
    [
        Page.Screen("daily-login", developed, game =>
        {
            Request.QuestMenu(QuestWin.LoginMenu);
            game.Wait(seconds: 3);
        }),
        Page.Screen("daily-login-countdown", developed, game =>
        {
            Request.QuestMenu(QuestWin.LoginMenu);
            game.Push(new _DailyLogin { m = 7, c = 10, p = 50, r = 90_061 });
            game.Wait(seconds: 3);
        }),
        Page.Screen("daily-login-collected", developed, game =>
        {
            Request.QuestMenu(QuestWin.LoginMenu);
            game.Wait(seconds: 2);
            // Collecting needs the menu on screen, hence the two seconds before it. The half
            // second after it is short, so the page shows the moment just after the tap.
            game.Tap(game.Named(Words.Collect));
            game.Wait(seconds: 0.5);
        }),
    ];

    static Page[] Daily() =>
    [
        Page.Screen("daily-quests", developed, _ => Request.QuestMenu(QuestWin.DailyMenu)),
        Page.Screen("daily-quests-chest", developed, game =>
        {
            OpenDaily(game, QuestStatus.notDone, QuestStatus.notDone);
            game.Tap(game.Named("FirstChest"));
        }),
        Page.Screen("daily-quests-opened", developed,
            game => OpenDaily(game, QuestStatus.Completed, QuestStatus.Completed, QuestStatus.Completed)),
        Page.Screen("daily-quests-long-bar", developed, game =>
        {
            Request.QuestMenu(QuestWin.DailyMenu);
            game.Wait(seconds: 1);
            // Tries the bar with a huge range: 25 lies past the first mark of 10 but short of 30,
            // so one chest is Completed and two are notDone, while the last mark is int.MaxValue.
            game.Push(new _QuestDaily
            {
                m = int.MaxValue,
                c = 25,
                l = [10, 30, int.MaxValue],
                s = [QuestStatus.Completed, QuestStatus.notDone, QuestStatus.notDone],
                q = ["dc1", "dc2", "dw"],
            });
        }),
    ];

    static Page[] Wheel() =>
    [
        Page.Screen("fortune-wheel", developed, game => OpenWheel(game, QuestStatus.turnable)),
        Page.Screen("fortune-wheel-spinning", developed, game =>
        {
            OpenWheel(game, QuestStatus.turnable);
            // The button can be used because the wheel was pushed as turnable. The page is then
            // shown 1.5 seconds into the spin.
            game.Tap(game.Named(Words.Spin));
            game.Wait(seconds: 1.5);
        }),
        Page.Screen("fortune-wheel-result", developed, game => OpenWheel(game, QuestStatus.Collectable)),
        Page.Screen("fortune-wheel-collected", developed, game => OpenWheel(game, QuestStatus.Completed)),
    ];

    /// <summary>
    /// Takes up to three statuses, one for each mark in the message, and fills the rest with
    /// notDone: two given add 3 - 2 = 1, three add none. A fourth would make the count -1, and
    /// Enumerable.Repeat throws on that. The statuses are not worked out from the progress, so
    /// "daily-quests-opened" can have three Completed at a progress of 4 out of 10.
    /// </summary>
    static void OpenDaily(Game game, params QuestStatus[] milestones)
    {
        Request.QuestMenu(QuestWin.DailyMenu);
        game.Push(new _QuestDaily
        {
            m = 10,
            c = 4,
            a = [ItemRules.Tile((int)Resource.dia, 20), ItemRules.Tile(300, 1)],
            d = [ItemRules.Tile((int)Resource.dia, 30), ItemRules.Tile(301, 2), ItemRules.Tile(400, 500)],
            l = [3, 6, 10],
            s = [.. milestones, .. Enumerable.Repeat(QuestStatus.notDone, 3 - milestones.Length)],
            r =
            [
                Row("g1", staEvents.Build, 774, "Q774|1", 1, 1, QuestStatus.Completed),
                Row("g2", staEvents.TrainSoldier, 785, "Q785|20", 20, 20, QuestStatus.Collectable),
                Row("g3", staEvents.BotWin, 738, "Q738|1", 0, 1, QuestStatus.notDone),
            ],
            q = ["dc1", "dc2", "dw"],
        });
    }

    /// <summary>
    /// Builds one quest row with a fixed reward of 10 diamonds. The status is passed in and not
    /// derived from the counts: the callers' rows at 1 of 1 and 20 of 20 are both full, yet one is
    /// Completed and the other Collectable. Mind the letters: here s takes the amount reached,
    /// while in the message around it s takes the statuses.
    /// </summary>
    static QuestRow Row(string code, staEvents kind, int type, string text, int reached, int target, QuestStatus status) =>
        new()
        {
            q = (int)kind,
            t = type,
            l = target,
            c = status,
            d = text,
            s = reached,
            k = code,
            r = [ItemRules.Tile((int)Resource.dia, 10)],
        };

    /// <summary>
    /// The eight prizes are the same for each caller, so the wheel's pages differ by status, and by
    /// the spin where there is one.
    /// </summary>
    static void OpenWheel(Game game, QuestStatus status)
    {
        // The wheel comes after the answer to the menu's request, which would otherwise come over it.
        Request.QuestMenu(QuestWin.DailyMenu);
        game.Wait(1);
        game.Push(new _QuestDailyFortune
        {
            o =
            [
                ItemRules.Tile((int)Resource.dia, 10), ItemRules.Tile((int)Resource.iron, 20_000), ItemRules.Tile(300, 1),
                ItemRules.Tile((int)Resource.gold, 15_000), ItemRules.Tile((int)Resource.dia, 50), ItemRules.Tile(301, 1),
                ItemRules.Tile((int)Resource.oil, 10_000), ItemRules.Tile(313, 1),
            ],
            r = 3,
            s = status,
        });
    }
}
