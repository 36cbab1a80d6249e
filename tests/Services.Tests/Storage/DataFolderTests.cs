using System.Net.Sockets;

namespace Services.Tests.Storage;

public sealed class DataFolderTests : ServicesTest
{
    [Theory]
    [InlineData("")]
    [InlineData("ABC 12")]
    [InlineData("../ABC12")]
    [InlineData("evil.example/x")]
    public void AnInvalidTitleIdIsRefusedBeforeTheSavedGameIsMade(string titleId)
    {
        Options = Options with { TitleId = titleId };

        var failure = Assert.Throws<ServiceStartException>(() => Set);

        Assert.Equal(StartProblem.BadTitleId, failure.Problem);
        Assert.False(File.Exists(DatabasePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t-")]
    public void ADeviceIdWithoutALetterOrDigitIsRefused(string deviceId)
    {
        Options = Options with { DeviceId = deviceId };

        var failure = Assert.Throws<ServiceStartException>(() => Set);

        Assert.Equal(StartProblem.BadDeviceId, failure.Problem);
        Assert.False(File.Exists(DatabasePath));
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNotCalledAnotherCopy()
    {
        // A socket in the lock's place refuses every open, as a read-only disk does, while no one holds it.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(Path.Combine(Options.DataFolder, "game.lock")));

        var failure = Assert.Throws<ServiceStartException>(() => Set);

        Assert.Equal(StartProblem.FolderUnwritable, failure.Problem);
        Assert.DoesNotContain("Another copy", failure.Message);
        Assert.Contains(Options.DataFolder, failure.Message);
    }
}
