/*
 * Runs the chat database on a real SQLite file in a temporary folder, with the player, alliance
 * and server set in the shared User.me. Init opens the file of one player, after which a test
 * writes lines, conversations or variables and reads them back. Several tests close the
 * connection, then rename, damage or alter the file before the next Init. Where it matters what
 * has been committed, a second connection looks into the same file.
 */
using Microsoft.Data.Sqlite;

namespace Tarvold.Client.Tests;

public sealed class DatabaseTests : IDisposable
{
    const long Player = 12345;
    const int Alliance = 40;
    const int Server = 3;
    /// <summary>
    /// Quotes, a line break, SQL text, right-to-left script and a surrogate pair would break a
    /// statement built by joining strings, or come back changed from a poor encoding.
    /// </summary>
    const string Awkward = "it's \"so\"\n'); DROP TABLE groups;-- مرحبا 🙂";

    readonly string folder = Directory.CreateTempSubdirectory("tarvold").FullName;
    readonly Database db;

    public DatabaseTests()
    {
        db = new Database(folder);
        User.me.uf = new() { u = Player, a = Alliance };
        User.me.sid = Server;
    }

    /// <summary>
    /// Must match the name that Init gives the file, since SQLite by default creates a missing file
    /// and the second connection would then look into an empty one.
    /// </summary>
    string FilePath => Path.Combine(folder, "ChatDB-0-63-12345.db");

    /// <summary>
    /// The connection closes first because Windows does not delete a file that is open. The user
    /// state is static and would otherwise reach later tests.
    /// </summary>
    public void Dispose()
    {
        db.CloseConnection();
        Directory.Delete(folder, recursive: true);
        (User.me.uf, User.me.sid) = (null, -1);
    }

    [Fact]
    public void A_line_is_stored_once_and_reads_back_unchanged()
    {
        // The values are picked to show loss: 1L << 40 does not fit 32 bits, and "007" would come
        // back as 7 from a numeric column.
        var line = Line(7) with
        {
            senderId = 1L << 40,
            battleId = 9,
            nick = Awkward,
            alltag = "007",
            msg = Awkward,
            avatar = -2,
            contentType = contentType.battlereport,
        };
        db.Init(Player);

        db.SetData(line);
        // A second line with the same msgId is ignored and does not overwrite, so the first text
        // must come back.
        db.SetData(line with { msg = "again" });
        db.SetTranslation(7, Awkward);

        Assert.Equal([line with { translated = Awkward }], db.Page(msgType.chat_gen, Server));
        Assert.Equal((true, false), (db.HasLine(7), db.HasLine(8)));
    }

    [Fact]
    public void Lines_filed_in_a_batch_are_stored_once_and_kept_by_its_commit_or_by_closing()
    {
        // Without an open file FileLine still answers true, but the line is not kept: 9 is missing
        // from the page read at the end.
        Assert.True(db.FileLine(Line(9)));
        db.Init(Player);
        db.BeginBatch();
        bool[] taken = [db.FileLine(Line(1)), db.FileLine(Line(2)), db.FileLine(Line(1) with { msg = "again" })];
        db.EndBatch();

        Assert.Equal([true, true, false], taken);
        // The commit need not be visible as soon as EndBatch returns, so the test polls for up to
        // ten seconds.
        Assert.True(SpinWait.SpinUntil(() => StoredElsewhere() == 2, TimeSpan.FromSeconds(10)));
        db.BeginBatch();
        db.FileLine(Line(3));
        // Any other write is kept at once, and the lines with it.
        db.SetVar("SoldierSlot", "kept");
        Assert.Equal(3, StoredElsewhere());
        db.BeginBatch();
        // The batch is still open when the connection closes, and closing must commit it.
        db.FileLine(Line(4));
        db.CloseConnection();
        db.Init(Player);
        Assert.Equal([4, 3, 2, 1], Ids(db.Page(msgType.chat_gen, Server)));
        Assert.Equal("", db.Page(msgType.chat_gen, Server)[^1].msg);
    }

    /// <summary>The lines that another connection finds in the file, which are only those committed.</summary>
    long StoredElsewhere() => (long)Elsewhere("SELECT COUNT(*) FROM clog");

    /// <summary>What a statement run on another connection to the file gives.</summary>
    object Elsewhere(string sql)
    {
        // Without pooling the file is released on disposal; a pooled connection would hold it open
        // and hinder the later move or deletion.
        using var other = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Pooling = false,
        }.ConnectionString);
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()!;
    }

    [Fact]
    public void A_conversation_is_read_in_pages_and_cleared_by_itself()
    {
        db.Init(Player);
        for (var id = 1; id <= 80; id++)
            db.SetData(Line(id));
        db.SetData(Line(81, msgType.chat_group));

        // A page holds 35 lines, newest first: 80 down to 46, then 45 down to 11, since before is
        // exclusive. LinesBetween leaves out both bounds and runs upwards, so 3 and 6 give 4 and
        // 5.
        Assert.Equal(Enumerable.Range(46, 35).Reverse(), Ids(db.Page(msgType.chat_gen, Server)));
        Assert.Equal(Enumerable.Range(11, 35).Reverse(), Ids(db.Page(msgType.chat_gen, Server, before: 46)));
        Assert.Equal([4, 5], Ids(db.LinesBetween(msgType.chat_gen, Server, after: 3, before: 6)));

        db.DeleteLines(msgType.chat_gen, Server);
        Assert.Equal([81], Ids(db.LastLines()));
        db.DeleteAllLines();
        Assert.Empty(db.LastLines());
    }

    [Fact]
    public void Start_up_leaves_out_other_servers_and_former_alliances()
    {
        Database.Chat[] lines =
        [
            Line(1), Line(2), Line(3, msgType.chat_gen, 99), Line(4, msgType.chat_all, Alliance),
            Line(5, msgType.chat_all, 99), Line(6, msgType.chat_group, 99), Line(7, msgType.chat_private, 99),
        ];
        db.Init(Player);
        Array.ForEach(lines, db.SetData);

        Assert.Equal([2, 4, 6, 7], Ids(db.LastLines()).Order());
    }

    [Fact]
    public void A_group_and_a_partner_with_the_same_id_are_changed_apart()
    {
        // Both conversations have serverId 5, so only msgType tells them apart, and each change
        // below has to name it.
        var group = new Database.Groups { groupId = 1, msgType = msgType.chat_group, serverId = 5, senderId = 6 };
        var partner = group with { groupId = 2, msgType = msgType.chat_private, avatars = "-2" };
        db.Init(Player);
        db.SetData(group);
        db.SetData(partner);
        // The partner is listed because its avatars value is "-2"; UpdatePartner later puts "4" in
        // its place.
        Assert.Equal([partner], db.PartnersWithoutAvatar());

        group = group with { name = Awkward, founders = "6", uids = "6;7", nicks = "a;b", avatars = "1;2" };
        db.UpdateGroup(group);
        db.SetPinned(msgType.chat_group, 5, true);
        db.SetMuted(msgType.chat_private, 5, true);
        db.UpdatePartner(msgType.chat_private, 5, "4", "Ada");
        Assert.Equal(
            [group with { isPinned = true }, partner with { isMuted = true, avatars = "4", name = "Ada" }],
            db.Conversations());

        db.DeleteConversation(msgType.chat_group, 5);
        Assert.False(db.HasConversation(msgType.chat_group, 5));
        Assert.True(db.HasConversation(msgType.chat_private, 5));
    }

    [Fact]
    public void A_variable_belongs_to_one_server_and_needs_a_player()
    {
        db.Init(Player);
        db.SetVar("SoldierSlot", "here");

        // Variables are looked up under the current server, so the value saved under server 3 is
        // hidden here and returns once sid is set back.
        User.me.sid = 4;
        Assert.Null(db.GetVar("SoldierSlot"));
        db.SetVar("SoldierSlot", "there");
        db.SetVar("SoldierSlot", "changed");
        Assert.Equal("changed", db.GetVar("SoldierSlot"));

        User.me.sid = Server;
        Assert.Equal("here", db.GetVar("SoldierSlot"));
        User.me.uf = null;
        Assert.Null(db.GetVar("SoldierSlot"));
    }

    [Fact]
    public void Each_user_has_a_file_and_one_of_the_old_name_is_taken_over_once()
    {
        var oldPath = Path.Combine(folder, "ChatDB-0.63-12345");
        db.Init(Player);
        db.SetData(Line(1));
        db.Init(777);
        Assert.False(db.HasLine(1));

        // With the current file gone and one under the old name present, Init has to take over the
        // old one and its lines.
        File.Move(FilePath, oldPath);
        db.Init(Player);
        Assert.True(db.HasLine(1));

        db.CloseConnection();
        File.WriteAllText(oldPath, "stale");
        db.Init(Player);
        Assert.True(db.HasLine(1));
    }

    [Fact]
    public void A_file_new_or_left_readable_by_an_earlier_version_is_for_the_user_alone()
    {
        // Unix file modes are not supported on Windows, where reading them throws.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        db.Init(Player);
        db.SetData(Line(1));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(FilePath));

        db.CloseConnection();
        File.SetUnixFileMode(FilePath, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        db.Init(Player);

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(FilePath));
        Assert.True(db.HasLine(1));
    }

    [Fact]
    public void Tables_that_could_not_be_made_at_the_opening_are_made_at_the_next_use()
    {
        // SQLite puts its rollback journal under this name, so a folder there makes the first
        // write fail although the database file can be opened.
        var journal = Directory.CreateDirectory(FilePath + "-journal");
        db.Init(Player);
        db.SetData(Line(1));
        Assert.False(db.HasLine(1));

        journal.Delete();
        db.SetData(Line(1));

        Assert.True(db.HasLine(1));
    }

    [Theory]
    [InlineData(0, "opening")] // not a database at all
    [InlineData(4096, "reading")] // the first page, which holds the schema, is whole
    [InlineData(4096, "inserting")]
    public void A_damaged_file_is_replaced_and_reported_once(int wholeBytes, string foundBy)
    {
        using var account = new Wiretap(ServerNames.Quorin);
        db.Init(Player);
        db.SetData(Line(1));
        db.CloseConnection();
        var bytes = File.ReadAllBytes(FilePath);
        // Bytes from wholeBytes on are overwritten. With 0 the file header goes too and Init meets
        // the damage; with 4096 it shows only when a page of a table is touched.
        bytes.AsSpan(wholeBytes).Fill(0xAB);
        File.WriteAllBytes(FilePath, bytes);

        db.Init(Player);
        if (foundBy == "reading")
            Assert.Empty(db.LastLines());
        if (foundBy == "inserting")
            db.SetData(Line(2));
        db.SetData(Line(3));

        Assert.Equal([3], Ids(db.Page(msgType.chat_gen, Server)));
        // Take must give exactly one report, although the database was used again after the damage
        // was found.
        Assert.Equal($$"""4254~>{"e":"{{C.Base64Encode("DB Corrupted: 12345")}}"}<~""", account.Take());
    }

    [Fact]
    public void A_file_of_an_earlier_version_opens_with_its_lines_and_takes_the_write_ahead_log()
    {
        db.Init(Player);
        db.SetData(Line(1));
        db.CloseConnection();
        // SQLite records write-ahead logging in the file itself, so it has to be switched off here
        // to get a file that does not use it yet.
        Pragma("journal_mode = DELETE");

        db.Init(Player);
        db.BeginBatch();
        db.FileLine(Line(2));
        db.EndBatch();

        Assert.Equal("wal", Pragma("journal_mode"));
        Assert.True(SpinWait.SpinUntil(() => StoredElsewhere() == 2, TimeSpan.FromSeconds(10)));
        db.CloseConnection();
        // SQLite folds the log into the main file and deletes it when the last connection closes,
        // so the lines must then be found without it.
        Assert.False(File.Exists(FilePath + "-wal"));
        db.Init(Player);
        Assert.Equal([2, 1], Ids(db.Page(msgType.chat_gen, Server)));
    }

    string Pragma(string pragma) => (string)Elsewhere($"PRAGMA {pragma}");

    static Database.Chat Line(long id, msgType kind = msgType.chat_gen, long serverId = Server) =>
        new() { msgId = id, msgType = kind, serverId = serverId, time = new DateTime(2026, 3, 2, 17, 5, 9) };

    /// <summary>
    /// The cast lets the ids be compared with Enumerable.Range; the ids used here are small enough
    /// for it.
    /// </summary>
    static IEnumerable<int> Ids(List<Database.Chat> lines) => lines.Select(line => (int)line.msgId);
}
