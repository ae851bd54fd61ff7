using Microsoft.Data.Sqlite;

namespace Tarvold.Client;

// The chat log. A conversation is named by its kind and its serverId.
public sealed partial class Database
{
    public const int PageLines = 35;

    const string InConversation = "msgType = ?1 AND serverId = ?2";

    /// <summary>This server's and this alliance's chat, and every group and private one.</summary>
    const string Current =
        "(msgType = ?1 AND serverId = ?2) OR (msgType = ?3 AND serverId = ?4) OR msgType IN (?5, ?6)";

    static object?[] CurrentValues =>
        [msgType.chat_gen, User.me.sid, msgType.chat_all, User.me.uf?.a, msgType.chat_group, msgType.chat_private];

    public bool HasLine(long msgId) => GetData<Chat>("SELECT * FROM clog WHERE mId = ?1", msgId).Count > 0;

    /// <summary>
    /// Stores a line unless the log has one of its id, and tells whether it had none; inside a batch, it is committed
    /// with the batch. A log that cannot be written takes every line as new.
    /// </summary>
    public bool FileLine(Chat line) => WriteOften(
        "INSERT OR IGNORE INTO clog VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11, ?12)",
        line.Values()) != 0;

    /// <summary>The newest line of each conversation that the player is in now.</summary>
    public List<Chat> LastLines() => GetData<Chat>(
        $"SELECT * FROM clog WHERE mId IN (SELECT MAX(mId) FROM clog WHERE {Current} GROUP BY msgType, serverId)",
        CurrentValues);

    /// <summary>A page of a conversation, newest line first: the latest page, or the one before a line.</summary>
    public List<Chat> Page(msgType kind, long serverId, long before = long.MaxValue) => GetData<Chat>(
        $"SELECT * FROM clog WHERE {InConversation} AND mId < ?3 ORDER BY mId DESC LIMIT ?4",
        kind, serverId, before, PageLines);

    /// <summary>The lines between two others, oldest first.</summary>
    public List<Chat> LinesBetween(msgType kind, long serverId, long after, long before) => GetData<Chat>(
        $"SELECT * FROM clog WHERE {InConversation} AND mId > ?3 AND mId < ?4 ORDER BY mId",
        kind, serverId, after, before);

    public void SetTranslation(long msgId, string translated) =>
        ExecuteNonQuery("UPDATE clog SET translated = ?2 WHERE mId = ?1", msgId, translated);

    public void DeleteLines(msgType kind, long serverId) =>
        ExecuteNonQuery($"DELETE FROM clog WHERE {InConversation}", kind, serverId);

    public void DeleteAllLines() => ExecuteNonQuery("DELETE FROM clog");

    /// <summary>One line of a chat. The first four fields are the view's and are not stored.</summary>
    public record struct Chat() : IEntity<Chat>
    {
        internal const string Schema = """
            CREATE TABLE IF NOT EXISTS clog (
                mId bigint PRIMARY KEY, senderId bigint, battleId bigint, serverId bigint, message text,
                translated text, avatar int, allTag VARCHAR(10), nick VARCHAR(100), time DATETIME, msgType int,
                contentType int)
            """;

        public bool isTime; // a date separator rather than a line
        public double preferredHeight;
        public double translateHeight;
        public double textHeight; // the text's own height, once it has been measured
        public long msgId;
        public long senderId;
        public long serverId; // the game server, alliance, group or partner
        public long battleId; // the report that the line shares
        public string nick = "";
        public string alltag = "";
        public string msg = "";
        public string translated = "";
        public int avatar;
        public DateTime time; // local
        public msgType msgType;
        public contentType contentType;

        public static IEnumerable<Chat> Read(SqliteDataReader reader)
        {
            while (reader.Read())
            {
                yield return new()
                {
                    msgId = Number(reader, "mId"),
                    senderId = Number(reader, "senderId"),
                    battleId = Number(reader, "battleId"),
                    serverId = Number(reader, "serverId"),
                    msg = C.Base64Decode(Text(reader, "message")),
                    translated = Text(reader, "translated"),
                    avatar = (int)Number(reader, "avatar"),
                    alltag = Text(reader, "allTag"),
                    nick = Text(reader, "nick"),
                    time = Time(reader, "time"),
                    msgType = (msgType)Number(reader, "msgType"),
                    contentType = (contentType)Number(reader, "contentType"),
                };
            }
        }

        public readonly void InsertInto(Database database) => database.ExecuteNonQuery(
            "INSERT INTO clog VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11, ?12)", Values());

        internal readonly object?[] Values() =>
        [
            msgId, senderId, battleId, serverId, C.Base64Encode(msg), translated, avatar, alltag, nick,
            StoredTime(time), msgType, contentType,
        ];
    }
}
