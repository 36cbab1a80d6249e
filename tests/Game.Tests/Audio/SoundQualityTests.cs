/*
 * Renders the sounds and music of the game and measures them for peaks, loudness, offset, cut
 * endings and clicks. Faults yields one line for each defect, and AssertNone fails with all of
 * them at once. A further test feeds Faults plain tones with a known defect, to show that the
 * measurements do find it.
 */
using Content.Sounds;
using Content.Sounds.Synthesis;
using Engine.Sound;

namespace Game.Tests.Audio;

public sealed class SoundQualityTests : IDisposable
{
    private readonly Playtest _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySoundIsEvenlyLoudUnclippedAndFreeOfClicks()
    {
        var takes = SoundBank.Recipes.SelectMany(recipe => recipe.Clips.Select(clip => (recipe, clip))).ToList();
        var faults = takes.AsParallel()
            .SelectMany(take => Faults(take.clip, take.recipe.Loops, SoundRecipe.StandardLoudness * take.recipe.Level));
        AssertNone(faults);
    }

    [Fact]
    public void EveryPieceOfMusicLastsAMinuteAndLoopsWithoutASeam()
    {
        var pieces = Music.All.ToList();
        Assert.All(pieces, piece => Assert.InRange(piece.Seconds, 60, 180));
        AssertNone(pieces.AsParallel().SelectMany(piece => Faults(piece, loops: true, Music.Level)));
    }

    [Theory]
    [InlineData("peaks", 0.95f, 1f, 0f, true)]
    [InlineData("off its loudness", 0.05f, 1f, 0f, true)]
    [InlineData("clicks", 0.14f, 1.0025f, 0f, true)]
    [InlineData("clicks", 0.14f, 1.0025f, 0f, false)]
    [InlineData("cut short", 0.14f, 1f, 0f, false)]
    [InlineData("off centre", 0.14f, 1f, 0.02f, true)]
    public void TheMeasurementsFindTheFaultsOfAPlainTone(string fault, float height, float seconds, float offset, bool loops)
    {
        // A sine of height 0.14 has a root mean square of 0.099, close to the wanted 0.1. At
        // 1.0025 seconds the 100 Hz tone ends a quarter wave late, near its crest, which leaves a
        // step back to the start.
        var tone = new AudioClip("Tone", seconds, () =>
        [
            .. Enumerable.Range(0, Wave.Samples(seconds))
                .Select(i => offset + (height * MathF.Sin(MathF.Tau * 100 * i / Mixer.SampleRate))),
        ]);

        // Other faults may be found too: a tone that does not loop and ends at its crest both
        // clicks and is cut short.
        Assert.Contains(Faults(tone, loops, wantedLoudness: 0.1f), found => found.Contains(fault));
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Sorted because the parallel queries deliver their findings in no fixed order.
        var report = string.Join('\n', faults.Order());
        Assert.True(report == "", report);
    }

    private static IEnumerable<string> Faults(AudioClip clip, bool loops, float wantedLoudness)
    {
        var samples = clip.Render();
        var peak = Loudness.Peak(samples);
        // Written as a negation so that NaN, which is not below 0.9 either, counts as a fault.
        if (peak is not < 0.9f)
        {
            yield return $"{clip} peaks at {peak}";
        }

        // A loop is judged by its mean, a single sound by its loudest part, since its fading tail
        // would pull a mean down. Three decibels either way allow a factor of about 1.4.
        var decibelsOff = 20 * MathF.Log10((loops ? Loudness.Mean(samples) : Loudness.Loudest(samples)) / wantedLoudness);
        if (MathF.Abs(decibelsOff) > 3)
        {
            yield return $"{clip} is {decibelsOff:F1} dB off its loudness";
        }

        if (MathF.Abs(samples.Average()) > 0.005f)
        {
            yield return $"{clip} is off centre by {samples.Average()}";
        }

        // Mastering fades the last moment, which would hide a note that the tape is too short for.
        var ending = Loudness.Mean(samples.AsSpan(^Wave.Samples(0.05f)..^Wave.Samples(0.03f))) / Loudness.Loudest(samples);
        if (!loops && ending > 0.2f)
        {
            yield return $"{clip} is cut short at {ending:P0} of its loudness";
        }

        // A loop may step across its seam only as far as it does between the samples just after it.
        var edge = loops
            ? MathF.Abs(samples[0] - samples[^clip.Channels])
            : MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));
        // Samples of one channel lie clip.Channels apart, so left is never compared with right. A
        // sound that does not loop must instead begin and end within 0.002 of silence.
        var allowed = loops ? Enumerable.Range(0, 400).Max(i => MathF.Abs(samples[i + clip.Channels] - samples[i])) : 0.002f;
        if (edge > allowed)
        {
            yield return $"{clip} clicks: a step of {edge} where {allowed} is allowed";
        }
    }
}
