/*
 * Stores the chat list in the groups table, where a conversation is found by its msgType and
 * serverId together, the same pair that marks its lines in clog. Queries go through GetData, which
 * hands the open reader to Groups.Read and gives an empty list after an SQLite error. Changes go
 * through ExecuteNonQuery, so each one also commits a batch of chat lines that is still open. An
 * update or delete that matches no row changes nothing and reports nothing.
 */
using Microsoft.Data.Sqlite;

namespace Tarvold.Client;

// The list of conversations.
public sealed partial class Database
{
    /// <summary>The conversations that the player is in now.</summary>
    public List<Groups> Conversations() => GetData<Groups>($"SELECT * FROM groups WHERE {Current}", CurrentValues);

    /// <summary>
    /// False also comes back when the query failed, since GetData then returns no rows.
    /// </summary>
    public bool HasConversation(msgType kind, long serverId) =>
        GetData<Groups>($"SELECT * FROM groups WHERE {InConversation}", kind, serverId).Count > 0;

    /// <summary>
    /// A partner stays in this list until UpdatePartner stores avatars other than "-2".
    /// </summary>
    public List<Groups> PartnersWithoutAvatar() => GetData<Groups>(
        "SELECT * FROM groups WHERE msgType = ?1 AND avatars = ?2", msgType.chat_private, Groups.UnknownAvatar);

    public void SetPinned(msgType kind, long serverId, bool isPinned) =>
        ExecuteNonQuery($"UPDATE groups SET isPinned = ?3 WHERE {InConversation}", kind, serverId, isPinned);

    public void SetMuted(msgType kind, long serverId, bool isMuted) =>
        ExecuteNonQuery($"UPDATE groups SET isSilence = ?3 WHERE {InConversation}", kind, serverId, isMuted);

    /// <summary>Stores a group chat's name, members and mute mark.</summary>
    public void UpdateGroup(Groups group) => ExecuteNonQuery(
        "UPDATE groups SET founders = ?3, uids = ?4, nicks = ?5, name = ?6, isSilence = ?7, avatars = ?8 "
            + $"WHERE {InConversation}",
        msgType.chat_group, group.serverId, group.founders, group.uids, group.nicks, group.name, group.isMuted,
        group.avatars);

    /// <summary>
    /// Pin, mute and member columns keep their values.
    /// </summary>
    public void UpdatePartner(msgType kind, long serverId, string avatars, string name) => ExecuteNonQuery(
        $"UPDATE groups SET avatars = ?3, name = ?4 WHERE {InConversation}", kind, serverId, avatars, name);

    /// <summary>
    /// Removes only the list entry; the conversation's lines stay in clog until DeleteLines is
    /// called with the same pair.
    /// </summary>
    public void DeleteConversation(msgType kind, long serverId) =>
        ExecuteNonQuery($"DELETE FROM groups WHERE {InConversation}", kind, serverId);

    /// <summary>One conversation. Its lists of members are joined by ";".</summary>
    public record struct Groups() : IEntity<Groups>
    {
        /// <summary>A private chat's <see cref="avatars"/> until the partner's has arrived.</summary>
        public const string UnknownAvatar = "-2";

        /// <summary>
        /// Nothing here makes msgType and serverId unique, so inserting the same conversation twice
        /// leaves two rows, and the updates above then change both. InsertInto relies on this
        /// column order.
        /// </summary>
        internal const string Schema = """
            CREATE TABLE IF NOT EXISTS groups (
                gId INTEGER PRIMARY KEY AUTOINCREMENT, name VARCHAR(100), founders text, uids text, nicks text,
                isPinned bit, isSilence bit, msgType int, serverId bigint, senderId bigint, createTime DATETIME,
                avatars text)
            """;

        public long groupId; // given by the table
        public string name = "";
        public string uids = "";
        public string founders = "";
        public string nicks = "";
        public string avatars = "";
        public bool isPinned;
        public bool isMuted;
        public msgType msgType;
        public long serverId; // as in a chat line
        public long senderId; // the creator or the partner
        public DateTime createTime; // local

        /// <summary>
        /// Rows are made lazily, so the reader must stay open while they are enumerated; GetData
        /// copies them into a list before it closes the reader. A NULL text becomes "" and a NULL
        /// number 0, so a NULL isSilence reads as not muted.
        /// </summary>
        public static IEnumerable<Groups> Read(SqliteDataReader reader)
        {
            while (reader.Read())
            {
                yield return new()
                {
                    groupId = Number(reader, "gId"),
                    name = Text(reader, "name"),
                    founders = Text(reader, "founders"),
                    uids = Text(reader, "uids"),
                    nicks = Text(reader, "nicks"),
                    isPinned = Number(reader, "isPinned") != 0,
                    isMuted = Number(reader, "isSilence") != 0,
                    msgType = (msgType)Number(reader, "msgType"),
                    serverId = Number(reader, "serverId"),
                    senderId = Number(reader, "senderId"),
                    createTime = Time(reader, "createTime"),
                    avatars = Text(reader, "avatars"),
                };
            }
        }

        /// <summary>
        /// Values go in by position, in the order of the schema's columns. NULL in the first place
        /// lets SQLite assign gId, so the groupId held by this record is ignored.
        /// </summary>
        public readonly void InsertInto(Database database) => database.ExecuteNonQuery(
            "INSERT INTO groups VALUES (NULL, ?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11)",
            name, founders, uids, nicks, isPinned, isMuted, msgType, serverId, senderId, StoredTime(createTime),
            avatars);
    }
}
