/*
 * Checks what stops the services from opening: a malformed title or device id, and a lock file
 * that cannot be opened. Each test prepares the options or the folder and then touches Set, which
 * tries to open the services and throws. The set is never assigned, so the base class has nothing
 * to close.
 */
using System.Net.Sockets;

namespace Services.Tests.Storage;

public sealed class DataFolderTests : ServicesTest
{
    /// <summary>
    /// A null leaves that id unset, so each row has one bad value and the reported problem shows
    /// which of the two was refused.
    /// </summary>
    [Theory]
    [InlineData("", null, StartProblem.BadTitleId)]
    [InlineData("ABC 12", null, StartProblem.BadTitleId)]
    [InlineData("../ABC12", null, StartProblem.BadTitleId)]
    [InlineData("evil.example/x", null, StartProblem.BadTitleId)]
    [InlineData(null, "", StartProblem.BadDeviceId)]
    [InlineData(null, "   ", StartProblem.BadDeviceId)]
    [InlineData(null, "\t-", StartProblem.BadDeviceId)]
    [InlineData(null, "0123456789abcdef0123456789abcdef", StartProblem.BadDeviceId)]
    public void AnInvalidTitleOrDeviceIdIsRefusedBeforeTheSavedGameIsMade(string? titleId, string? deviceId, StartProblem problem)
    {
        Options = Options with { TitleId = titleId, DeviceId = deviceId };

        var failure = Assert.Throws<ServiceStartException>(() => Set);

        Assert.Equal(problem, failure.Problem);
        // The ids must be checked before the database is created, or a refused start would leave a
        // file behind.
        Assert.False(File.Exists(DatabasePath));
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNotCalledAnotherCopy()
    {
        // A socket in the lock's place refuses every open, as a read-only disk does, while no one holds it.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // The name must be the one the services use for their lock, or the socket would be in
        // nobody's way.
        socket.Bind(new UnixDomainSocketEndPoint(Path.Combine(Options.DataFolder, "game.lock")));

        var failure = Assert.Throws<ServiceStartException>(() => Set);

        Assert.Equal(StartProblem.FolderUnwritable, failure.Problem);
        // The player must not be told to close another copy when the folder itself is the trouble.
        Assert.DoesNotContain("Another copy", failure.Message);
        Assert.Contains(Options.DataFolder, failure.Message);
    }
}
