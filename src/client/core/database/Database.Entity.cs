using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarvold.Client;

// What the rows of all tables have in common.
public sealed partial class Database
{
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>A row of one of the tables.</summary>
    public interface IEntity<TSelf> where TSelf : IEntity<TSelf>
    {
        /// <summary>Reads the result of a query that selects all the table's columns.</summary>
        static abstract IEnumerable<TSelf> Read(SqliteDataReader reader);

        void InsertInto(Database database);
    }

    static string StoredTime(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    static string Text(SqliteDataReader row, string column) => row[column] as string ?? "";

    static long Number(SqliteDataReader row, string column) => row[column] as long? ?? 0;

    static DateTime Time(SqliteDataReader row, string column) => row.GetDateTime(row.GetOrdinal(column));
}
