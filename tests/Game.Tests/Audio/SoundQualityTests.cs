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
        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void EveryPieceOfMusicLastsAMinuteAndLoopsWithoutASeam()
    {
        var pieces = Music.All.ToList();
        Assert.All(pieces, piece => Assert.InRange(piece.Seconds, 60, 180));
        Assert.Equal("", string.Join('\n', pieces.AsParallel().SelectMany(piece => Faults(piece, loops: true, Music.Level))));
    }

    private static IEnumerable<string> Faults(AudioClip clip, bool loops, float wantedLoudness)
    {
        var samples = clip.Render();
        var peak = Loudness.Peak(samples);
        if (peak is not < 0.9f)
        {
            yield return $"{clip} peaks at {peak}";
        }

        var decibelsOff = 20 * MathF.Log10((loops ? Loudness.Mean(samples) : Loudness.Loudest(samples)) / wantedLoudness);
        if (MathF.Abs(decibelsOff) > 3)
        {
            yield return $"{clip} is {decibelsOff:F1} dB off its loudness";
        }

        // A loop may step across its seam only as far as it does between the samples just after it.
        var edge = loops ? MathF.Abs(samples[0] - samples[^clip.Channels]) : MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));
        var allowed = loops ? Enumerable.Range(0, 400).Max(i => MathF.Abs(samples[i + clip.Channels] - samples[i])) : 0.002f;
        if (edge > allowed)
        {
            yield return $"{clip} clicks: a step of {edge} where {allowed} is allowed";
        }
    }
}
