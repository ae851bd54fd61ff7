/*
 * Builds the gallery pages of the quest window. Two pages ask the sandbox for the main or side
 * menu and wait until quest lines have arrived. The third pushes a menu and then a title with four
 * rows, so that one picture shows quests in four different states. Row packs one such quest into
 * the protocol's form.
 */
using I;
using Protocols;
using Tarvold.Protocol;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The quest window with its menus and the main panel.</summary>
sealed class QuestScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("quests-main", developed, game =>
        {
            Request.QuestMenu(QuestBook.MainMenu);
            // The window can be active before it has content, so the wait also asks for at least
            // one line.
            game.WaitUntil(() => Window.IsActive<QuestWin>(out var window) && window.main.Lines.Any());
        }),
        Page.Screen("quests-side", game =>
        {
            Request.QuestMenu(QuestBook.SideMenu);
            game.WaitUntil(() => Window.IsActive<QuestWin>(out var window) && window.main.Lines.Any());
        }),
        Page.Screen("quests-every-status", game =>
        {
            // The menu goes first and opens the window; the rows are pushed once the window is
            // there to receive them.
            game.Push(new _QuestMenuLeft
            {
                c = [2, 3, 1, 4, 5],
                t = ["LN163", "LN164", "h667", "LN165", "h668"],
                i = [1, 2, 3, 4, 5],
                n = [2, 0, 1, 0, 12],
            });
            game.WaitUntil(() => Window.IsActive<QuestWin>());
            game.Push(new _QuestTitleAndRow
            {
                q = 2,
                t = new() { t = "LN164", b = 2, d = new DateTime(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc).Ticks },
                r =
                [
                    Row("m1", QuestStatus.Collectable, staEvents.Build, "LN159|&n903&|4", 4, 4,
                        ItemRules.Tile((int)Resource.dia, 50), ItemRules.Tile(300, 2)),
                    Row("m2", QuestStatus.notDone, staEvents.TrainSoldier, "Q785|100", 35, 100,
                        ItemRules.Tile((int)Resource.oil, 10_000), ItemRules.Tile(407, 1)),
                    Row("m3", QuestStatus.Completed, staEvents.Research, "LN161|&n200&|1", 1, 1,
                        ItemRules.Tile((int)Resource.money, 5_000)),
                    Row("m4", QuestStatus.noButton, staEvents.uniqLoginDayCount, "h669|3", 1, 3,
                        ItemRules.Tile((int)Resource.dia, 40), ItemRules.Tile(437, 1), ItemRules.Tile(313, 2)),
                ],
            });
            // Four is the number of rows pushed above. Adding or removing a row means changing it
            // too, or the wait never ends as meant.
            game.WaitUntil(() => Window.IsActive<QuestWin>(out var window) && window.main.Lines.Count() == 4);
        }),
    ];

    /// <summary>
    /// Fills one quest from its progress and rewards. The m2 row, for example, has reached 35 of
    /// 100 and is notDone, while m1 has 4 of 4 and is Collectable. Status and progress are passed
    /// separately and nothing here checks that they agree.
    /// </summary>
    static QuestRow Row(string code, QuestStatus status, staEvents kind, string text, int reached, int target,
        params NullPro.ob[] rewards) => new()
        {
            k = code,
            c = status,
            q = (int)kind,
            d = text,
            s = reached,
            l = target,
            r = rewards,
        };
}
