/*
 * Plays a constant 0.5 clip through the shared mixer and checks loudness, panning and clipping.
 * Heard steps the engine, renders a quarter second and returns the last stereo frame, by which
 * time gain changes have settled.
 */
using Engine.Sound;

namespace Engine.Tests.Sound;

public sealed class MixerTests : EngineTest
{
    private readonly AudioClip _hum = new("hum", 1, () => [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);

    public MixerTests()
    {
        Mixer.Current.IsAudible = true;
        SpinWait.SpinUntil(() => _hum.Samples.IsCompleted);
    }

    [Fact]
    public void VolumeAttenuationAndSnapshotMultiplyAndAStopFadesToSilence()
    {
        var source = Spawn(new AudioSource { Group = "fx", Clip = _hum, Volume = 0.5f, Loop = true, PlaysOnEnable = true });
        Assert.Equal(0.25f, Heard().X, 0.001);

        // Decibels add: -14 and -6 make -20, a factor of 0.1, so 0.25 becomes 0.025.
        Mixer.Current.SetAttenuation("fx", -14);
        Mixer.Current.BlendTo(new() { ["fx"] = -6 }, seconds: 1);
        RunFor(2);
        Assert.Equal(0.025f, Heard().X, 0.001);

        source.Stop();
        Assert.Equal(0, Heard().X, 0.0001);
    }

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistance()
    {
        Spawn(new AudioListener());
        var source = Spawn(new AudioSource { IsPositional = true, Clip = _hum, Loop = true, PlaysOnEnable = true });
        source.Owner.At(300, 0);
        Assert.True(Heard() is var near && near.Y > near.X && near.X > 0.2f);

        source.Owner.At(3000, 0);
        Assert.Equal(0, Heard().Length(), 0.001);
    }

    [Fact]
    public void ManyLoudOneShotsNeverClipAndEndOnTheEnginesClock()
    {
        var source = Spawn(new AudioSource { Pitch = 2 });
        // Eight voices of 0.5 would sum to 4, yet the output must stay within 1.
        for (var i = 0; i < 8; i++)
        {
            source.PlayOneShot(_hum);
        }

        Assert.InRange(Heard().X, 0.9f, 1);
        // At pitch 2 the one-second clip lasts half a second, so it still plays after 0.4 s and is
        // over after 0.6 s.
        RunFor(0.4f);
        Assert.True(source.IsPlaying);
        RunFor(0.2f);
        Assert.False(source.IsPlaying);
    }

    private Vector2 Heard()
    {
        Step();
        var buffer = new float[Mixer.SampleRate / 4 * 2];
        Mixer.Current.Render(buffer);
        return new(buffer[^2], buffer[^1]);
    }
}
