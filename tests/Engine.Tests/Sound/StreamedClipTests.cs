using Engine.Sound;

namespace Engine.Tests.Sound;

public sealed class StreamedClipTests : EngineTest
{
    // Not a whole number of the mixer's blocks, so that the passes fall across them.
    private const int Frames = 10_007;

    public StreamedClipTests() => Mixer.Current.IsAudible = true;

    [Theory]
    [InlineData(1f, true)]
    [InlineData(1.5f, true)]
    [InlineData(0.75f, true)]
    [InlineData(1f, false)]
    public void AClipMadeAsItPlaysIsHeardAsTheSameClipMadeWhole(float pitch, bool loops)
    {
        var seconds = Frames / (float)Mixer.SampleRate;
        var whole = new AudioClip("whole", seconds, () => [.. Enumerable.Range(0, Frames).SelectMany(Frame)], channels: 2);
        var streamed = new AudioClip("streamed", seconds, () => new Wobble(), channels: 2);

        var heardWhole = Hear(whole, pitch, loops);
        var heardStreamed = Hear(streamed, pitch, loops);

        Assert.Equal(heardWhole.Length, heardStreamed.Length);
        var worst = heardWhole.Zip(heardStreamed, (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(worst < 1e-3f, $"The two differ by up to {worst}.");
        Assert.Equal(loops, heardStreamed[^2] != 0);
    }

    [Fact]
    public void AStreamedClipIsSilentUntilItsFirstBlocksAreMadeAndThenStartsFromItsBeginning()
    {
        using var late = new ManualResetEventSlim();
        var clip = new AudioClip("late", 1, () => late.Wait(TimeSpan.FromSeconds(20)) ? new Wobble() : null!, channels: 2);
        Spawn(new AudioSource { Clip = clip, Loop = true, PlaysOnEnable = true });
        Step();

        var buffer = new float[512];
        Mixer.Current.Render(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));

        late.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Mixer.Current.Render(buffer.AsSpan(0, 2));
                return buffer[0] != 0;
            },
            TimeSpan.FromSeconds(20)));
        Assert.Equal(Frame(0).First(), buffer[0], 0.001);
    }

    // Both channels differ, and neither is near zero at the start, so that a late or early start shows.
    private static float[] Frame(int frame) =>
        [0.3f + (0.4f * MathF.Sin(frame / 37f)), -0.2f + (0.5f * MathF.Cos(frame / 91f))];

    private float[] Hear(AudioClip clip, float pitch, bool loops)
    {
        var source = Spawn(new AudioSource { Clip = clip, Pitch = pitch, Loop = loops });
        source.Play();
        Step();

        // A voice holds back until its samples are there, so the first frame heard is the clip's first.
        var first = new float[2];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Mixer.Current.Render(first);
                return first[0] != 0;
            },
            TimeSpan.FromSeconds(20)));

        // Past the end of two passes, in pieces of a device's usual sizes, as fast as a device asks for them.
        var heard = new List<float>(first);
        foreach (var frames in Enumerable.Repeat((int[])[512, 1024, 333, 4096], 6).SelectMany(sizes => sizes))
        {
            var buffer = new float[frames * 2];
            Mixer.Current.Render(buffer);
            heard.AddRange(buffer);
            Thread.Sleep(TimeSpan.FromSeconds(frames / (double)Mixer.SampleRate));
        }

        source.Owner.Destroy();
        Step();
        Mixer.Current.Render(new float[Mixer.SampleRate]);
        return [.. heard];
    }

    private sealed class Wobble : IAudioStream
    {
        private int _next;

        int IAudioStream.Frames => Frames;

        public void Read(Span<float> interleaved)
        {
            for (var i = 0; i < interleaved.Length; i += 2, _next = (_next + 1) % Frames)
            {
                Frame(_next).CopyTo(interleaved[i..]);
            }
        }
    }
}
