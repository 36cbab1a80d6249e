/*
 * Checks which piece of music plays at each stage of the game, and that a piece is produced while
 * it plays instead of being held whole in memory. The second test takes the place of the sound
 * device and pulls buffers from the mixer itself.
 */
using Audio;
using Content.Sounds;
using Content.Sounds.Synthesis;
using Engine.Sound;

namespace Game.Tests.Audio;

public sealed class MusicTests
{
    /// <summary>
    /// Null when the source is stopped, even if it still holds a clip.
    /// </summary>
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

    [Fact]
    public void APieceIsMadeAsItPlaysAndKeepsOnlyTheSecondsJustAhead()
    {
        using var game = new Playtest().ToMainMenu();
        Mixer.Current.IsAudible = true;
        var before = GC.GetTotalMemory(forceFullCollection: true);
        AudioManager.PlayMusic(Music.Village, loop: true);
        game.RunFor(0.1f);

        var buffer = new float[2048];
        // The mixer gives silence until the first part of the piece is ready, so this renders
        // until a sample sounds.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Mixer.Current.Render(buffer);
                return buffer.Any(sample => sample != 0);
            },
            TimeSpan.FromSeconds(60)));
        // A stereo buffer of 2048 holds 1024 moments, hence the half. Sleeping for as long as each
        // buffer lasts keeps the reading near real speed.
        for (var heard = 0; heard < Mixer.SampleRate * 4; heard += buffer.Length / 2)
        {
            Mixer.Current.Render(buffer);
            Thread.Sleep(TimeSpan.FromSeconds(buffer.Length / 2 / (double)Mixer.SampleRate));
        }

        // The whole piece would be two minutes of stereo: 21 MB.
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(held < 6 << 20, $"{held} bytes are held.");
        Assert.True(Loudness.Mean(buffer) > 0.01f);
    }
}
