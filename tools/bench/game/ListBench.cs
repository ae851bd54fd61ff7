/*
 * Measures the slowest frame while a record with many entries reaches the client and its window
 * fills. A generator pairs each kind of record with a test that tells when its window shows it.
 * The opening routine clears the screen, pushes the record through a sandbox server, steps the
 * game until the test holds, and returns the longest frame and the node count. One game serves the
 * whole run, first with ten entries unreported, then with a thousand and five thousand, so each
 * opening has to clear what the last one left.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using _MessageDetails = QuorinUProtocols._MessageDetails;

namespace Tarvold.Bench;

/// <summary>The windows that list what a record brings, opened on a record of a thousand entries and of five thousand.</summary>
sealed class ListBench : IBench
{
    const double MostOpeningMilliseconds = 50;
    const int Checked = 1_000;
    const int WarmUp = 10;

    /// <summary>After the window has come, for the frames in which it is filled and laid out.</summary>
    const int SettlingSteps = 3;

    /// <summary>
    /// A wait that reaches this many steps ends without an error, and the figures are then taken
    /// from whatever is on the stage. The contacts wait twice, so they can use 1,200.
    /// </summary>
    const int MostWaitingSteps = 600;

    /// <summary>Long enough for a closing window to have gone.</summary>
    const int ClosingSteps = 60;

    /// <summary>
    /// Rising, and above the warm-up's ten, so that the contacts end in a new id on each pass:
    /// 1,000,009, then 1,000,999, then 1,004,999. Open waits for that id, and contacts kept from an
    /// earlier pass could otherwise end its wait at once.
    /// </summary>
    static readonly int[] lengths = [Checked, 5_000];

    public string Name => "game-lists";

    /// <summary>
    /// The spread runs the lazy iterator to its end inside the callback, while the game that it
    /// steps is at hand.
    /// </summary>
    public IEnumerable<Figure> Measure() => WindowedGame.Measure(played => [.. Lists(played)]);

    static IEnumerable<Figure> Lists(WindowedGame played)
    {
        // A window's first opening builds it and its pictures; that is timed elsewhere.
        foreach (var (_, record, isOpen) in Records(WarmUp))
            Open(played, record, isOpen);
        foreach (var count in lengths)
        {
            foreach (var (what, record, isOpen) in Records(count))
            {
                var (frame, nodes) = Open(played, record, isOpen);
                // Only the runs of a thousand entries carry the limit; those of five thousand are
                // reported without one.
                yield return new($"{what}, {count:#,0} entries: the longest frame", frame, "ms",
                    count == Checked ? MostOpeningMilliseconds : null);
                yield return new("  nodes in the scene", nodes, "nodes");
            }
        }
    }

    /// <summary>
    /// Each record is built when the caller asks for it, before Open begins to note frames, so the
    /// building is not in the figure.
    /// </summary>
    static IEnumerable<(string What, object Record, Func<bool> IsOpen)> Records(int count)
    {
        var entries = Enumerable.Range(0, count).ToArray();
        // The quest window is open before this record is sent, so its being active proves nothing.
        // The test waits until the last level's text equals the count: for 1,000 entries l holds
        // 333, 500 and 1,000, and the text must read 1000.
        yield return ("the daily quest's bar", new _QuestDaily
        {
            m = count,
            c = count / 2,
            l = [count / 3, count / 2, count],
            s = [QuestStatus.notDone, QuestStatus.notDone, QuestStatus.notDone],
            q = ["dc1", "dc2", "dw"],
        }, () => Window.IsActive<QuestWin>(out var quests)
            && quests.Subtree().OfType<DailyQuest>().Any(daily => daily.slIcon[^1].txtLevel.Text == $"{count}"));
        yield return ("the market's offers", new _IndustryFilterProductsForSale
        {
            d = [.. entries.Select(i => new NullPro.SalesDetail { n = $"Seller {i}", p = 10 + i, o = 616 + i % 8, i = i, c = 5 })],
            l = 100,
        }, Window.IsActive<ProductSale>);
        yield return ("the growth fund", new _GrowthFund
        {
            d = [.. entries.Select(i => 100 + i)],
            o = [.. entries.Select(i => new gf { o = [new() { o = 300 + i % 20, c = 1 }] })],
            q = [.. entries.Select(i => 2 + i)],
            r = 500,
            s = count / 2,
        }, Window.IsActive<Client.GrowthFund>);
        // Rows of 300 keep the points distinct: entry 299 gets 399 and 100, entry 300 gets 100 and
        // 101.
        yield return ("the bookmarks", new _FavList
        {
            c = count,
            u = [.. entries.Select(i => new fv { c = new Point(1, 100 + i % 300, 100 + i / 300).Packed, d = $"Bookmark {i}", t = i % 3 })],
        }, Window.IsActive<FavoriteList>);
        yield return ("the palace's designs", new _PalaceDesign
        {
            o = [.. entries.Select(i => new NullPro.ob { o = 550 + i % 4, c = i % 2 })],
        }, Window.IsActive<PalaceBuilds>);
        yield return ("the world list", new _MapWorld
        {
            d = [.. entries.Select(i => new WorldMapDetail { m = i + 1, w = 1 + i % 5, l = 1 + i % 12, t = $"World {i}", a = -1 })],
        }, Window.IsActive<WorldMap>);
        yield return ("a mail", new _MessageDetails
        {
            d = 1_000_000 + count,
            m = [.. entries.Select(_ => msgModule.text)],
            t = [.. entries.Select(i => $"Line {i} of a long letter.")],
        }, Window.IsActive<Messages>);
        yield return ("the alliance's logbook", new _AllLogbook
        {
            a = [.. entries.Select(i => i % 12)],
            n = [.. entries.Select(i => $"Member {i}")],
            u = [.. entries.Select(i => 1_000L + i)],
            t = [.. entries.Select(_ => "Gave help")],
            d = [.. entries.Select(i => DateTime.UtcNow.AddMinutes(-i).Ticks)],
            m = [.. entries.Select(i => i % 50)],
            o = [.. entries.Select(i => new Point(1, 100 + i % 300, 100 + i / 300).Packed)],
        }, () => PopupPrefab.IsActive(PopupNames.LogsAlly));
        yield return ("the alliance's members", new NullPro._AllMembers
        {
            m = [.. entries.Select(i => $"Member {i}")],
            b = [.. entries.Select(i => 1 + i % 4)],
            o = ["", "Recruit", "Soldier", "Officer", "Helper", "Leader"],
            k = [.. entries.Select(i => (long)i)],
            c = [.. entries.Select(i => new Point(1, 100 + i % 300, 100 + i / 300).Packed)],
            l = [.. entries.Select(i => i % 2)],
            u = [.. entries.Select(i => 1_000L + i)],
            v = [.. entries.Select(i => i % 12)],
        }, () => PopupPrefab.IsActive(PopupNames.MemberAlly));
        yield return ("the alliances found", new _AllSearch
        {
            a = [.. entries.Select(i => 10 + i)],
            n = [.. entries.Select(i => $"Alliance {i}")],
            u = [.. entries.Select(i => 1 + i % 40)],
            s = [.. entries.Select(_ => 40)],
            p = [.. entries.Select(i => 1_000L * i)],
            f = [.. entries.Select(_ => "")],
            l = [.. entries.Select(_ => Languages.en)],
            y = [.. entries.Select(i => i % 2 == 0 ? I.Boolean.True : I.Boolean.False)],
            b = [.. entries.Select(_ => I.Boolean.False)],
        }, Window.IsActive<SearchAlly>);
        yield return ("the contacts", new QuorinUProtocols._ChatRequest
        {
            t = (int)I.ChatRequest.friends,
            u = [.. entries.Select(i => 1_000_000L + i)],
            n = [.. entries.Select(i => $"Friend {i}")],
            r = [.. entries.Select(i => i % 12)],
        }, () => PopupPrefab.IsActive(PopupNames.Contacts));
    }

    /// <summary>The longest frame from the record's sending until its window is filled, and the nodes then.</summary>
    static (double Frame, int Nodes) Open(WindowedGame played, object record, Func<bool> isOpen)
    {
        var game = played.Game;
        // A window left over from the record before could satisfy isOpen at once, so all are
        // closed and given time to go before any frame is noted.
        PopupPrefab.Close(isAll: true);
        Window.CloseAll();
        game.Step(ClosingSteps);
        // Opened ahead of the noting, so that the figure covers filling the bar and not opening
        // the window round it.
        if (record is _QuestDaily)
        {
            Window.Open<QuestWin>();
            game.Step(ClosingSteps);
        }

        var longest = 0.0;
        void Note(FrameCost cost) => longest = Math.Max(longest, cost.Total);
        played.FrameEnded += Note;
        // The friends come from the account server; the picker shows them when it opens.
        if (record is QuorinUProtocols._ChatRequest friends)
        {
            game.Sandbox[ServerNames.Quorin].Push(record);
            // The picker opens once the last contact is stored, or the wait runs out; frames spent
            // here count towards the longest.
            for (var step = 0; step < MostWaitingSteps && !Contacts.uidToParam.ContainsKey(friends.u[^1]); step++)
                game.Step();
            PopupPrefab.Open(PopupNames.Contacts);
        }
        else
            game.Sandbox[ServerNames.Game].Push(record);
        for (var step = 0; step < MostWaitingSteps && !isOpen(); step++)
            game.Step();
        game.Step(SettlingSteps);
        // The game outlives this call, and a handler left behind would run on through every later
        // opening.
        played.FrameEnded -= Note;
        // Counts the whole stage, not the window alone.
        return (longest, game.Stage.Root.Subtree().Count());
    }
}
