/*
 * Checks the volumes, the pool of players and the stored settings in a running game. xUnit builds
 * the class anew for each test, so each starts from its own game at the main menu, which Dispose
 * ends.
 */
using Audio;
using Content.Sounds;
using Engine.Sound;
using Orvane.Devices;

namespace Game.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Playtest _game = new Playtest().ToMainMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVolumeBecomesDecibelsAndReadsBackAsItWasSet()
    {
        // Half volume lies at -20 dB, not at the -6 dB of halved amplitude, and 2 is held at 1.
        foreach (var (volume, decibels, readBack) in new[] { (0f, -80f, 0f), (0.5f, -20, 0.5f), (1, 0, 1), (2, 0, 1) })
        {
            AudioManager.MusicVolume = volume;
            Assert.Equal(
                (decibels, readBack), (Mixer.Current.GetAttenuation("MusicAttenuation")!.Value, AudioManager.MusicVolume));
        }
    }

    [Fact]
    public void AFullPoolDropsASoundUntilAPlayerIsStoppedOrHasEnded()
    {
        _game.RunFor(3);
        var players = Enumerable.Range(0, 6)
            .Select(_ => AudioManager.PlaySound(Sfx.Chop, MixerChannel.UI, volume: 0.2f)).ToList();
        // Five players serve the channel, so the sixth request gets null instead of cutting off
        // another sound.
        Assert.Equal(5, players.OfType<AudioSource>().Distinct().Count());
        Assert.Null(players[5]);
        Assert.Equal(1, players[0]!.Volume);

        // Stopping by name frees the player that started first, and the next sound takes it over.
        Assert.Same(players[0], AudioManager.StopSound(Sfx.Chop, MixerChannel.UI));
        Assert.Same(players[1], AudioManager.StopSound(Sfx.Chop, MixerChannel.UI));
        Assert.Same(players[0], AudioManager.PlaySound(Sfx.Click, MixerChannel.UI));

        Assert.Null(AudioManager.PlaySound("Kazoo"));
        _game.ExpectError("clip or bucket name Kazoo not found!");
    }

    [Fact]
    public void TheStoredVolumesAndFrameRateApplyAtTheNextLaunch()
    {
        Prefs.SetFloat("audioFx", 0.25f);
        DeviceController.Instance.SetEfficientFrameRate();
        _game.Relaunch();
        // The one stored value drives both effects and interface; music, which has none stored,
        // starts at full volume.
        Assert.Equal((0.25f, 0.25f, 1f), (AudioManager.SfxVolume, AudioManager.UIVolume, AudioManager.MusicVolume));
        Assert.Equal(30, Device.TargetFrameRate);
    }
}
