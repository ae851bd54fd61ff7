using Microsoft.Data.Sqlite;

namespace Tarvold.Client;

/// <summary>
/// The player's own SQLite file: chat lines, conversations and a few variables. Any thread may use it. Errors of
/// SQLite are logged and never thrown, and a damaged file is replaced by an empty one.
/// </summary>
public sealed partial class Database(string folder)
{
    /// <summary>Part of the file's name: there is no migration, so a new schema takes a new version.</summary>
    public const string dbVersion = "0.63";

    /// <summary>How long a batch waits to be committed.</summary>
    static readonly TimeSpan CommitDelay = TimeSpan.FromSeconds(0.2);

    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    /// <summary>The results that say that the file cannot be written: no right, read-only, I/O, full, none.</summary>
    static readonly int[] unwritable = [3, 8, 10, 13, 14];

    readonly Lock gate = new();
    SqliteConnection? sqlite;
    string path = "";
    long uid;
    bool isRecovering;
    bool hasSchema;
    bool isMakingSchema;
    bool isCommitQueued;
    System.Threading.Timer? committer;

    /// <summary>Commands that are run often, kept compiled while their connection is open.</summary>
    readonly Dictionary<string, SqliteCommand> keptCommands = [];

    /// <summary>Opens a user's file, unless it is the one that is open.</summary>
    public void Init(long uid)
    {
        lock (gate)
        {
            if (sqlite is not null && uid == this.uid)
                return;

            CloseConnection();
            var oldName = $"ChatDB-{dbVersion}-{uid}";
            var oldPath = Path.Combine(folder, oldName);
            path = Path.Combine(folder, $"{oldName.Replace('.', '-')}.db");
            this.uid = uid;
            if (File.Exists(oldPath) && !File.Exists(path))
                File.Move(oldPath, path);
            OpenConnection();
        }
    }

    /// <summary>Lets go of the file entirely, once the batch that is open is committed.</summary>
    public void CloseConnection()
    {
        lock (gate)
        {
            if (sqlite is not null && !IsAutoCommit)
                CommitBeforeClosing();
            foreach (var command in keptCommands.Values)
                command.Dispose();
            keptCommands.Clear();
            sqlite?.Dispose();
            sqlite = null;
        }
    }

    /// <summary>The rows of a query, whose values are bound to ?1, ?2 and so on; none after an error.</summary>
    public List<T> GetData<T>(string sql, params object?[] values) where T : IEntity<T>
    {
        List<T> rows = [];
        Run(sql, values, isWrite: false, command =>
        {
            using var reader = command.ExecuteReader();
            rows = [.. T.Read(reader)];
        });
        return rows;
    }

    public void SetData<T>(T row) where T : IEntity<T> => row.InsertInto(this);

    /// <summary>
    /// Runs a statement whose values are bound to ?1, ?2 and so on. Its change is committed before it returns, with the
    /// batch of lines that may be open.
    /// </summary>
    public void ExecuteNonQuery(string sql, params object?[] values)
    {
        lock (gate)
        {
            Write(sql, values);
            if (sqlite is not null && !IsAutoCommit)
                Write("COMMIT");
        }
    }

    /// <summary>
    /// Until <see cref="EndBatch"/>, the lines filed with <see cref="FileLine"/> go into one transaction, so that many
    /// of them cost the file one commit. A batch that is open already goes on.
    /// </summary>
    public void BeginBatch()
    {
        lock (gate)
        {
            if (sqlite is not null && IsAutoCommit)
                Write("BEGIN");
        }
    }

    /// <summary>
    /// Commits the writes since <see cref="BeginBatch"/> a moment later on a thread of the pool, so that the caller does
    /// not wait for the disk and a burst of batches costs it few commits; whoever uses the file during a commit waits
    /// for it. Writes made before the commit has begun go with it, and closing the file commits at once.
    /// </summary>
    public void EndBatch()
    {
        lock (gate)
        {
            if (sqlite is null || IsAutoCommit || isCommitQueued)
                return;
            isCommitQueued = true;
            committer ??= new System.Threading.Timer(_ => Commit());
            committer.Change(CommitDelay, Timeout.InfiniteTimeSpan);
        }
    }

    void Commit()
    {
        lock (gate)
        {
            isCommitQueued = false;
            // An error inside the batch may have rolled it back, and a damaged file opens afresh.
            if (sqlite is not null && !IsAutoCommit)
                Write("COMMIT");
        }
    }

    void CommitBeforeClosing() => RunUnhandled("COMMIT");

    /// <summary>Runs a statement without the usual handling, which may itself close the file when it is damaged.</summary>
    void RunUnhandled(string sql)
    {
        try
        {
            using var command = sqlite!.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
        catch (SqliteException failure)
        {
            Log.Warning($"exception::{failure.Message}");
        }
    }

    bool IsAutoCommit => SQLitePCL.raw.sqlite3_get_autocommit(sqlite!.Handle) != 0;

    /// <summary>The rows that a statement changed; -1 when it could not run.</summary>
    int Write(string sql, params object?[] values)
    {
        var changed = -1;
        Run(sql, values, isWrite: true, command => changed = command.ExecuteNonQuery());
        return changed;
    }

    void OpenConnection()
    {
        Log.Warning($"URI=file:{path}");
        // Without a pool, closing releases the file, which can then be deleted.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        try
        {
            MakePrivate();
            var opening = new SqliteConnection(settings.ConnectionString);
            opening.Open();
            sqlite = opening;
        }
        catch (SqliteException failure)
        {
            Handle(failure, "Broken Local DB Error");
            return;
        }

        WriteAhead();
        MakeSchema();
    }

    /// <summary>
    /// A commit appends to the file's write-ahead log and does not wait for the disk, so that filing on the main thread
    /// never waits for a commit on another; the disk is synced when the log is copied into the file. A file of an earlier
    /// version takes the log at its first opening, and a file that cannot keeps its journal. A damaged file is found and
    /// replaced by the schema's making, which follows.
    /// </summary>
    void WriteAhead() => RunUnhandled("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Made again at the next use when a full disk or a lack of rights kept it from being made.</summary>
    void MakeSchema()
    {
        (hasSchema, isMakingSchema) = (true, true);
        ExecuteNonQuery(Chat.Schema);
        ExecuteNonQuery(Groups.Schema);
        ExecuteNonQuery(GameVars.Schema);
        isMakingSchema = false;
    }

    /// <summary>
    /// Runs a statement that comes often, as <see cref="Write"/> does, with a command that is kept for the file that is
    /// open, so that it is compiled once.
    /// </summary>
    int WriteOften(string sql, object?[] values)
    {
        var changed = -1;
        Run(sql, values, isWrite: true, command => changed = command.ExecuteNonQuery(), isKept: true);
        return changed;
    }

    void Run(string sql, object?[] values, bool isWrite, Action<SqliteCommand> execute, bool isKept = false)
    {
        lock (gate)
        {
            if (sqlite is null)
            {
                Log.Warning("exception::The local database is not open.");
                return;
            }

            if (!hasSchema && !isMakingSchema)
                MakeSchema();
            SqliteCommand? made = null;
            try
            {
                var command = isKept ? Kept(sql, values.Length) : made = sqlite.CreateCommand();
                if (isKept)
                {
                    for (var i = 0; i < values.Length; i++)
                        command.Parameters[i].Value = values[i] ?? DBNull.Value;
                }
                else
                {
                    command.CommandText = sql;
                    for (var i = 0; i < values.Length; i++)
                        command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
                }
                execute(command);
                if (isWrite)
                    Safekeeping.Kept(path);
            }
            catch (SqliteException failure)
            {
                if (unwritable.Contains(failure.SqliteErrorCode))
                {
                    Safekeeping.Failed(path, failure);
                    hasSchema &= !isMakingSchema;
                }

                Handle(failure, "DB Corrupted");
            }
            finally
            {
                made?.Dispose();
            }
        }
    }

    /// <summary>The kept command of a statement, made for the connection that is open.</summary>
    SqliteCommand Kept(string sql, int valueCount)
    {
        if (!keptCommands.TryGetValue(sql, out var command))
        {
            command = sqlite!.CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < valueCount; i++)
                command.Parameters.Add(new SqliteParameter($"?{i + 1}", DBNull.Value));
            keptCommands[sql] = command;
        }
        return command;
    }

    /// <summary>
    /// The chat log holds private conversations. SQLite gives its journals the file's own rights, and tells for itself
    /// why a file cannot be opened.
    /// </summary>
    void MakePrivate()
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if (File.Exists(path))
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            else
                new FileStream(path, PrivateFile.Options(FileMode.CreateNew)).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    void Handle(SqliteException failure, string reasonIfDamaged)
    {
        if (failure.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase && !isRecovering)
            RemoveDBOnError(reasonIfDamaged);
        Log.Warning($"exception::{failure.Message}");
    }

    void RemoveDBOnError(string reason)
    {
        Log.Warning($"Remove DB On Error:{reason}");
        CloseConnection();
        foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
            File.Delete(file);
        RequestChat.ClientErrorReport($"{reason}: {uid}");
        isRecovering = true;
        OpenConnection();
        isRecovering = false;
    }
}
