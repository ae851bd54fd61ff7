using Microsoft.Data.Sqlite;

namespace Tarvold.Client;

// Named values, kept apart for each game server that the player is on.
public sealed partial class Database
{
    /// <summary>The value for this player on this server; null when there is none, or no player yet.</summary>
    public string? GetVar(string name) =>
        GetData<GameVars>("SELECT * FROM gamevars WHERE name = ?1", name) is [var first, ..] ? first.value : null;

    /// <summary>Adds or changes the value for this player on this server. Without a player it does nothing.</summary>
    public void SetVar(string name, string value)
    {
        if (User.me.uf is not { } player)
            return;
        lock (gate)
        {
            if (GetVar(name) is null)
            {
                SetData(new GameVars { name = name, value = value });
                return;
            }

            ExecuteNonQuery(
                "UPDATE gamevars SET value = ?4 WHERE name = ?1 AND uId = ?2 AND serverId = ?3",
                name, player.u, User.me.sid, value);
        }
    }

    /// <summary>One named value.</summary>
    public record struct GameVars() : IEntity<GameVars>
    {
        /// <summary>The server's setup record, as it was received.</summary>
        public const string Setup = "Setup";

        /// <summary>The alliance that the player was last seen in.</summary>
        public const string AllyId = "AllyId";

        /// <summary>The march window's troop presets.</summary>
        public const string SoldierSlot = "SoldierSlot";

        internal const string Schema = """
            CREATE TABLE IF NOT EXISTS gamevars (
                gv_id INTEGER PRIMARY KEY AUTOINCREMENT, uId bigint, serverId bigint, name VARCHAR(100), value text)
            """;

        public long gv_id; // given by the table
        public string name = "";
        public string value = "";
        public long serverId; // 0 is stored as the current server
        public long uid; // 0 is stored as the player

        /// <summary>Skips the rows of other players and other servers.</summary>
        public static IEnumerable<GameVars> Read(SqliteDataReader reader)
        {
            while (reader.Read())
            {
                var row = new GameVars
                {
                    gv_id = Number(reader, "gv_id"),
                    uid = Number(reader, "uId"),
                    serverId = Number(reader, "serverId"),
                    name = Text(reader, "name"),
                    value = Text(reader, "value"),
                };
                if (row.uid == User.me.uf?.u && row.serverId == User.me.sid)
                    yield return row;
            }
        }

        public readonly void InsertInto(Database database) => database.ExecuteNonQuery(
            "INSERT INTO gamevars VALUES (NULL, ?1, ?2, ?3, ?4)",
            uid == 0 ? User.me.uf?.u : uid, serverId == 0 ? User.me.sid : serverId, name, value);
    }
}
