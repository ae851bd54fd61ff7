/*
 * Checks which message a failed write leads to, by SQLite error code or by exception type.
 */
using Microsoft.Data.Sqlite;

namespace Tarvold.Client.Tests;

public sealed class SafekeepingTests
{
    const int SqliteFull = 13;
    const int SqliteReadOnly = 8;

    [Fact]
    public void A_full_disk_is_told_apart_from_a_folder_that_may_not_be_written()
    {
        Assert.Equal(Words.DiskFull, Safekeeping.Reason(new SqliteException("full", SqliteFull)));
        Assert.Equal(Words.DataFolderUnwritable, Safekeeping.Reason(new SqliteException("read-only", SqliteReadOnly)));
        Assert.Equal(Words.DataFolderUnwritable, Safekeeping.Reason(new UnauthorizedAccessException()));
        Assert.Equal(Words.DataFolderUnwritable, Safekeeping.Reason(new DirectoryNotFoundException()));
        // Each write to this Linux device fails for lack of space, which gives a genuine system
        // exception to classify. Where the device does not exist, this part is skipped.
        if (File.Exists("/dev/full"))
        {
            var full = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", [1]));
            Assert.Equal(Words.DiskFull, Safekeeping.Reason(full));
        }
    }
}
