using Audio;

namespace Game.Tests.Audio;

public sealed class MusicTests
{
    private static string? Playing => AudioManager.Instance.MusicSource is { IsPlaying: true } source ? source.Clip?.Name : null;

    [Fact]
    public void TheMenuTheStormAndTheClearedVillageEachHaveTheirPiece()
    {
        using var game = new Playtest().ToMainMenu();
        Assert.Equal("MenuMusic", Playing);

        game.StartVillage(founders: 2, clearStorm: false);
        Assert.Equal("TutorialMusic", Playing);

        game.FinishBuilding("FirePit");
        game.RunUntil(() => Playing == "VillageMusic");
        Assert.Equal(1, AudioManager.MusicVolume);
    }
}
