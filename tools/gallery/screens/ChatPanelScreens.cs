/*
 * Shows the chat panel's list, its world and private pages, long lines, a line's options and a
 * picture at full size. Talk, Long and Cards fill the chat by pushing messages through Say, which
 * builds each one as the server would send it. Open then taps the strip to bring up the panel.
 * Messages are sent before the panel is opened, and nextId and Lord are shared by all pages so
 * that ids and senders stay consistent.
 */
using I;
using QuorinUProtocols;
using Tarvold.Art;
using Tarvold.Client;
using Tarvold.Harness;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The chat panel's pages, its lines of every kind, the strip on the main screen and a picture at full size.</summary>
sealed class ChatPanelScreens : IAlbum
{
    /// <summary>
    /// The id of the other player. Say derives a name and a picture from such ids: 900001 gives
    /// Lord 1 and picture 1, and Lord + 1 gives Lord 2 and picture 2.
    /// </summary>
    const long Lord = 900_001;
    /// <summary>
    /// Raised before use, so the first message gets 5001. It is never reset, which keeps ids
    /// distinct across pages and translations tied to their own message.
    /// </summary>
    static long nextId = 5000;

    /// <summary>
    /// Read anew on each use, so it follows the current GameManager and is not left pointing at the
    /// panel of an earlier game.
    /// </summary>
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("chat-strip", game => Talk(game)),
        Page.Screen("chat-list", game =>
        {
            Talk(game);
            // The entry exists only because Talk has sent a private message from this lord; the
            // count is set before the panel opens and shows it.
            Panel.Store.clog[ChatPanel.GetPanelId(msgType.chat_private, Lord)].UnReadCount = 3;
            Open(game);
        }),
        Page.Screen("chat-list-swiped", game =>
        {
            Talk(game);
            Open(game);
            var entry = game.AllShown<GroupLine>().First();
            // Drags the first entry 400 to the left, which uncovers what lies behind it.
            game.Drag(entry.top, new(-400, 0));
            game.Wait(0.5);
        }),
        Page.Screen("chat-world", game =>
        {
            Talk(game);
            Open(game);
            game.Tap(game.Named("QuickTab1"));
            game.Wait(1);
        }),
        Page.Screen("chat-world-closed", game =>
        {
            Talk(game);
            // Closes the world chat after its lines have arrived, so the page shows the earlier
            // talk together with the closed state.
            game.Push(new _ChatStatus { g = I.Boolean.False, i = I.Boolean.True }, ServerNames.Quorin);
            Open(game);
            game.Tap(game.Named("QuickTab1"));
            game.Wait(1);
        }),
        Page.Screen("chat-private", game =>
        {
            Talk(game);
            Cards(game);
            Open(game);
            // The entry in the list carries the lord's id, although the message itself was
            // addressed to the player.
            game.Tap(game.AllShown<GroupLine>().First(line => line.sid == Lord).top);
            game.Wait(1);
        }),
        Page.Screen("chat-line-options", game =>
        {
            Talk(game);
            Open(game);
            game.Tap(game.AllShown<GroupLine>().First(line => line.sid == Lord).top);
            game.Wait(1);
            // Several bubbles bear this name, so the last one shown is tapped.
            game.Tap(game.AllShown<Tarvold.Engine.Node>().Last(node => node.Name == "OtherBubble"));
            game.Wait(0.3);
        }),
        Page.Screen("chat-long", game =>
        {
            Long(game);
            Open(game);
            game.Tap(game.Named("QuickTab1"));
            game.Wait(1);
        }),
        Page.Screen("chat-picture", game =>
        {
            Talk(game);
            Panel.bigImgParent.Wait();
            // Follows Wait on the same parent, so the picture replaces the waiting state. The
            // picture comes from the art and needs no message.
            Panel.bigImgParent.Show(AvatarArt.Of(3)!, 1);
            game.Wait(0.3);
        }),
    ];

    static void Open(Game game)
    {
        game.Tap(Panel.miniChat);
        game.Wait(0.5);
    }

    /// <summary>A lord writes to the player, and the player and the lords talk in the world chat.</summary>
    static void Talk(Game game)
    {
        // The player's data is read without a null check just below, so the game must be playable
        // first. World lines go to User.me.sid and the private one to the player's own id; the
        // third line carries markup inside its text.
        game.WaitUntilPlayable();
        Say(game, msgType.chat_gen, User.me.sid, Lord, "Anyone up for a rally at dawn?");
        Say(game, msgType.chat_gen, User.me.sid, User.me.uf!.u, "Count me in, I'll bring tanks.");
        Say(game, msgType.chat_gen, User.me.sid, Lord + 1, "Shields up, raiders about <b>near</b> the river.");
        Say(game, msgType.chat_private, User.me.uf.u, Lord, "Hello! Shall we trade steel for oil this evening?");
        game.Wait(1);
    }

    /// <summary>Names and lines as long as a server may send them.</summary>
    static void Long(Game game)
    {
        game.WaitUntilPlayable();
        var me = User.me.uf!.u;
        Say(game, msgType.chat_gen, User.me.sid, me, "First of the day, and long enough to wrap onto a second line of the bubble at least.");
        Say(game, msgType.chat_gen, User.me.sid, Lord + 1, new string('M', 30));
        // A name of 100,000 letters tests the widest case on a line whose text is ordinary;
        // further down a 5000-letter name goes with a battle report. The short last line shows
        // whether the layout recovers after them.
        Say(game, msgType.chat_gen, User.me.sid, Lord, "Anyone up for a rally at dawn?", name: new string('W', 100_000));
        Say(game, msgType.chat_gen, User.me.sid, me, string.Join(' ', Enumerable.Repeat("Count me in, I'll bring tanks.", 3)));
        Say(game, msgType.chat_gen, User.me.sid, Lord, $"A11|{new string('R', 5000)}", contentType.info);
        Say(game, msgType.chat_gen, User.me.sid, Lord, "77<~>Victory<~>3 - 1", contentType.battlereport, name: new string('V', 5000));
        Say(game, msgType.chat_gen, User.me.sid, me, "Short one.");
        game.Wait(1);
    }

    /// <summary>
    /// Sends one private line of each special kind: a translated text, a coordinate, a battle
    /// report and a player's card. It doesn't wait for the game, so Talk has to run before it.
    /// </summary>
    static void Cards(Game game)
    {
        var me = User.me.uf!.u;
        Say(game, msgType.chat_private, me, Lord, "Bonjour, je t'attends à la base.", translated: "Hello, I'll wait at the base.");
        Say(game, msgType.chat_private, me, Lord, "200120034<~>Base #3", contentType.coordinate);
        Say(game, msgType.chat_private, me, Lord, "77<~>Victory<~>3 - 1", contentType.battlereport);
        Say(game, msgType.chat_private, me, Lord, "A11|Rook", contentType.info);
    }

    /// <summary>
    /// A null name is replaced by the player's own name or by one made from the sender's id; any
    /// other name is used as given. The player's own lines have no alliance tag, the others get
    /// WLF. Callers pass plain text, since it is encoded here.
    /// </summary>
    static void Say(Game game, msgType kind, long target, long sender, string text,
        contentType content = contentType.text, string translated = "", string? name = null)
    {
        var id = ++nextId;
        // Stored under the message's id before the message is pushed, so the translation is
        // already there when the line is built.
        if (translated != "")
            ChatStore.midToTranslated[id] = translated;
        game.Push(new _Chat
        {
            t = kind,
            c = content,
            u = sender,
            n = name ?? (sender == User.me.uf!.u ? User.me.uf.n : $"Lord {sender % 100}"),
            g = sender == User.me.uf!.u ? "" : "WLF",
            m = C.Base64Encode(text),
            d = Clock.UtcNow.Ticks,
            r = (int)(sender % 8),
            s = target,
            i = id,
        }, ServerNames.Quorin);
    }
}
