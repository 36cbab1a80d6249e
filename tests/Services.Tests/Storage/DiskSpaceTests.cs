/*
 * Checks that DiskSpace.IsFull tells a full disk from other failures by the codes an exception
 * carries. Each row names a failure, which the switch turns into an exception whose message is
 * that same name.
 */
using Microsoft.Data.Sqlite;
using Services.Storage;

namespace Services.Tests.Storage;

public sealed class DiskSpaceTests
{
    [Theory]
    [InlineData("database full", true)]
    [InlineData("shared memory cannot grow", true)]
    [InlineData("shared memory cannot be mapped", true)]
    [InlineData("no space left", true)]
    [InlineData("no space left, within", true)]
    [InlineData("disk full on Windows", true)]
    [InlineData("database damaged", false)]
    [InlineData("other input or output", false)]
    [InlineData("none", false)]
    public void AFullDiskIsKnownByItsCodeWhicheverLayerNoticedIt(string failure, bool full)
    {
        // In the shared memory rows the second number holds the first in its low byte: 4874 is 19
        // * 256 + 10. The plain row "other input or output" sets no code of its own, and "none"
        // falls through to null, which must count as not full. The Windows code is above
        // int.MaxValue, so the constant cast compiles only when unchecked.
        Exception? exception = failure switch
        {
            "database full" => new SqliteException(failure, 13, 13),
            "shared memory cannot grow" => new SqliteException(failure, 10, 4874),
            "shared memory cannot be mapped" => new SqliteException(failure, 10, 5386),
            "no space left" => new IOException(failure, 28),
            "no space left, within" => new InvalidOperationException(failure, new IOException(failure, 28)),
            "disk full on Windows" => new IOException(failure, unchecked((int)0x80070070)),
            "database damaged" => new SqliteException(failure, 11, 11),
            "other input or output" => new IOException(failure),
            _ => null,
        };

        Assert.Equal(full, DiskSpace.IsFull(exception));
    }
}
