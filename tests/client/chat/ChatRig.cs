using Protocols;
using QuorinUProtocols;
using static Tarvold.Client.Database;

namespace Tarvold.Client.Tests;

/// <summary>A player's chat on a headless stage: the panel, the store of its login and the log in a folder of its own.</summary>
sealed class ChatRig : IDisposable
{
    public const long Me = 7;
    public const int Server = 1;
    public const long Friend = 42;

    public static readonly DateTime noon = new(2026, 3, 2, 12, 0, 0);

    public readonly Driver driver = new();
    public readonly Database db;
    readonly string folder = Directory.CreateTempSubdirectory("tarvold").FullName;

    ChatPanel? built;

    public ChatRig(_User player)
    {
        Lang.Select("en");
        db = new Database(folder);
        User.me.uf = player;
        User.me.sid = Server;
        db.Init(Me);
    }

    /// <summary>The panel, made when first asked for; the store's rules need none.</summary>
    public ChatPanel panel
    {
        get => built ??= NewPanel();
        set => built = value;
    }

    public ChatStore Store => panel.Store;

    public ChatPanel NewPanel() => driver.Root.Add(new ChatPanel(() => db, () => driver.Root));

    /// <summary>The player's record came: the store of the login is built and the panel shows it.</summary>
    public void Login() => ChatStore.Begin(panel);

    public void Dispose()
    {
        db.CloseConnection();
        Directory.Delete(folder, recursive: true);
        (User.me.uf, User.me.sid) = (null, -1);
        ChatStore.midToTranslated.Clear();
        Contacts.uidToParam.Clear();
        Loom.Watch = StillBudget.Watch;
        Loom.Clear();
    }

    public static _Chat Record(
        long id, msgType type, long sender = Friend, long target = Server, string text = "hi",
        contentType kind = contentType.text, DateTime? at = null) => new()
        {
            i = id,
            t = type,
            u = sender,
            s = target,
            n = "Ann",
            r = 3,
            c = kind,
            m = C.Base64Encode(text),
            d = (at ?? noon).Ticks,
        };

    public static Chat Stored(long id, msgType type, long serverId) => new()
    {
        msgId = id,
        senderId = Friend,
        serverId = serverId,
        msg = "old",
        msgType = type,
        time = noon,
    };
}
