/*
 * Checks clips whose samples are made while they play, by rendering the shared mixer by hand on
 * the test's thread and examining the floats. Wobble makes a known wave from Frame and can be told
 * to stall; Snapping throws partway. Hear and StartHearing spawn a looping or single source, step
 * the engine so that the mixer learns of it, then render until something sounds. Because the
 * samples are made elsewhere, waits are bounded by timeouts and long renders are paced with
 * sleeps.
 */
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
        // A streamed clip that started a frame late, or lost a frame where it wraps, would drift
        // from the whole one and show up here.
        var worst = heardWhole.Zip(heardStreamed, (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(worst < 1e-3f, $"The two differ by up to {worst}.");
        // The render outlasts the clip, so the last left sample is silent unless the clip loops.
        Assert.Equal(loops, heardStreamed[^2] != 0);
    }

    [Fact]
    public void AStreamedClipIsSilentUntilItsFirstBlocksAreMadeAndThenStartsFromItsBeginning()
    {
        using var late = new ManualResetEventSlim();
        // The factory itself blocks until the event is set, so no samples can exist during the
        // first render.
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
                // One frame at a time, so that the first sample that isn't zero is the first frame
                // heard. Frame(0) has 0.3 on the left; a voice that had moved on while waiting
                // would give another value.
                Mixer.Current.Render(buffer.AsSpan(0, 2));
                return buffer[0] != 0;
            },
            TimeSpan.FromSeconds(20)));
        Assert.Equal(Frame(0).First(), buffer[0], 0.001);
    }

    [Fact]
    public void AStreamedClipKeepsSoundingWhileTheSharedThreadPoolIsBusy()
    {
        var clip = new AudioClip("busy", Frames / (float)Mixer.SampleRate, () => new Wobble(), channels: 2);
        var buffer = StartHearing(clip);

        // More sleepers than processors, so that work queued to the shared pool after them would
        // have to wait.
        for (var i = 0; i < Environment.ProcessorCount + 4; i++)
        {
            ThreadPool.QueueUserWorkItem(static _ => Thread.Sleep(TimeSpan.FromSeconds(3)));
        }

        // Kept across buffers, so that a silence spanning two renders is counted as one run.
        var silent = 0;
        var longestSilence = 0;
        for (var rendered = 0; rendered < Mixer.SampleRate * 3; rendered += buffer.Length / 2)
        {
            Mixer.Current.Render(buffer);
            for (var i = 0; i < buffer.Length; i += 2)
            {
                // Both channels must be near zero, since the left wave alone crosses zero while
                // sounding.
                silent = MathF.Abs(buffer[i]) + MathF.Abs(buffer[i + 1]) < 1e-3f ? silent + 1 : 0;
                longestSilence = Math.Max(longestSilence, silent);
            }

            // Sleeps for as long as the buffer would play, so the maker gets about the time that a
            // real device would leave it.
            Thread.Sleep(TimeSpan.FromSeconds(buffer.Length / 2 / (double)Mixer.SampleRate));
        }

        // A hundredth of a second is the longest gap allowed.
        Assert.True(longestSilence < Mixer.SampleRate / 100, $"It fell silent for {longestSilence} frames.");
    }

    [Fact]
    public void AStreamedClipWhoseMakingFallsBehindGlidesOutAndBackInsteadOfCutting()
    {
        using var behind = new ManualResetEventSlim();
        var clip = new AudioClip("behind", 1, () => new Wobble { Length = Mixer.SampleRate * 10, StallAfter = 3, Resume = behind }, channels: 2);
        var buffer = StartHearing(clip);

        // Three blocks are made, then none until released; the voice hears past them. The clip is long, so that the only
        // jump it makes, from its end round to its start, is not heard.
        var heard = new List<float>(buffer);
        for (var frames = 0; frames < 4096 * 5; frames += buffer.Length / 2)
        {
            Mixer.Current.Render(buffer);
            heard.AddRange(buffer);
        }

        // Marks where the output stood before release; the left sample of the last frame before it
        // must already have faded to zero.
        var dryFrom = heard.Count;
        behind.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Mixer.Current.Render(buffer);
                heard.AddRange(buffer);
                return buffer[^2] != 0;
            },
            TimeSpan.FromSeconds(20)));
        // Renders on past the return, so that the whole glide back in is among the samples
        // compared.
        for (var frames = 0; frames < 4096; frames += buffer.Length / 2)
        {
            Mixer.Current.Render(buffer);
            heard.AddRange(buffer);
        }

        Assert.Equal(0, heard[dryFrom - 2], 1e-6);
        // Samples are interleaved, so skipping two compares each with the next of its own channel.
        // The left wave moves at most 0.4 / 37, about 0.011, per frame; 0.02 allows that but not a
        // cut.
        var steepest = heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(steepest < 0.02f, $"A sample jumps by {steepest}.");
    }

    [Fact]
    public void AStreamedClipThatFailsWhilePlayingIsLoggedOnceAndFadesOutWithWhatWasMade()
    {
        var clip = new AudioClip("snapped", 1, () => new Snapping(), channels: 2);
        Spawn(new AudioSource { Clip = clip, Loop = true, PlaysOnEnable = true });
        var buffer = new float[1024];
        var heard = new List<float>();
        void Render()
        {
            Mixer.Current.Render(buffer);
            // Keeps the left channel only, so neighbours in the list are consecutive frames.
            for (var i = 0; i < buffer.Length; i += 2)
            {
                heard.Add(buffer[i]);
            }
        }

        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Step();
                Render();
                return Logged.Any(entry => entry.IsError);
            },
            TimeSpan.FromSeconds(20)));
        // Goes on long after the failure, so that a second error or a sound that never ends would
        // be noticed.
        for (var more = 0; more < 400; more++)
        {
            Step();
            Render();
        }

        Assert.Single(Logged, entry => entry.IsError);
        ExpectError("The tape snapped.");
        // FindIndex gives -1 if nothing was heard, which the range check below turns into a
        // failure.
        var begun = heard.FindIndex(sample => sample != 0);
        Assert.InRange(begun, 0, heard.Count - 1);
        Assert.Equal(0, heard[^1]);
        // Starts at the first audible sample to leave out the leap from silence to 0.5. The stream
        // is constant, so the fade is the only change left to measure.
        var steepest = heard.Skip(begun).Zip(heard.Skip(begun + 1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(steepest < 0.02f, $"A sample jumps by {steepest}.");
    }

    // Both channels differ, and neither is near zero at the start, so that a late or early start shows.
    private static float[] Frame(int frame) =>
        [0.3f + (0.4f * MathF.Sin(frame / 37f)), -0.2f + (0.5f * MathF.Cos(frame / 91f))];

    // Plays a looping clip and waits until it is heard; returns a buffer of a device's usual size.
    private float[] StartHearing(AudioClip clip)
    {
        Spawn(new AudioSource { Clip = clip, Loop = true, PlaysOnEnable = true });
        Step();
        var buffer = new float[1024];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Mixer.Current.Render(buffer);
                // Tests the last frame, so the returned buffer ends in sound and a caller can
                // carry on from it without a gap.
                return buffer[^2] != 0;
            },
            TimeSpan.FromSeconds(20)));
        return buffer;
    }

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
        // The 24 buffers hold 35,790 frames. At pitch 0.75, the slowest, two passes take about
        // 26,685.
        foreach (var frames in Enumerable.Repeat((int[])[512, 1024, 333, 4096], 6).SelectMany(sizes => sizes))
        {
            var buffer = new float[frames * 2];
            Mixer.Current.Render(buffer);
            heard.AddRange(buffer);
            Thread.Sleep(TimeSpan.FromSeconds(frames / (double)Mixer.SampleRate));
        }

        // Removes the source and renders half a second more, so that its voice is gone before the
        // next clip is heard through the same mixer.
        source.Owner.Destroy();
        Step();
        Mixer.Current.Render(new float[Mixer.SampleRate]);
        return [.. heard];
    }

    private sealed class Snapping : IAudioStream
    {
        private int _reads;

        /// <summary>
        /// Implemented explicitly so that Frames on the right still means the test class's
        /// constant; a public property of that name would call itself.
        /// </summary>
        int IAudioStream.Frames => Frames;

        public void Read(Span<float> interleaved)
        {
            interleaved.Fill(0.5f);
            // Three reads succeed; the fourth fills its span and then throws, so some sound exists
            // before the failure.
            if (++_reads > 3)
            {
                throw new InvalidOperationException("The tape snapped.");
            }
        }
    }

    private sealed class Wobble : IAudioStream
    {
        /// <summary>
        /// Carries the position from one read to the next, so that blocks join without a seam. It
        /// wraps at Length: with the default, frame 10,006 is followed by frame 0.
        /// </summary>
        private int _next;
        private int _reads;

        /// <summary>The reads after which it waits for <see cref="Resume"/>, as a slow machine would.</summary>
        public int StallAfter { get; init; } = int.MaxValue;

        public int Length { get; init; } = Frames;

        /// <summary>
        /// Must be set whenever StallAfter is, since Read waits on it without a null check. Once
        /// signalled it stays so, and later reads pass straight through.
        /// </summary>
        public ManualResetEventSlim? Resume { get; init; }

        int IAudioStream.Frames => Length;

        public void Read(Span<float> interleaved)
        {
            if (++_reads > StallAfter)
            {
                Resume!.Wait(TimeSpan.FromSeconds(20));
            }

            for (var i = 0; i < interleaved.Length; i += 2, _next = (_next + 1) % Length)
            {
                Frame(_next).CopyTo(interleaved[i..]);
            }
        }
    }
}
