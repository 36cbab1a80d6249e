/*
 * Checks which sounds the island makes by hour, weather and village, and which ones a villager
 * causes. Listen moves the clock, sets the rain, runs the game and returns the names of what was
 * heard as one sorted string.
 */
using Content.Sounds;
using Engine.Sound;
using Game.Tests.Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Data;

namespace Game.Tests.Audio;

public sealed class IslandSoundTests : ObjectTest
{
    /// <summary>
    /// Whole numbers are noon and halves midnight, so adding 1 gives the same hour a day later.
    /// </summary>
    private const double Noon = 1;
    private const double Midnight = 1.5;

    /// <summary>
    /// These come as passing calls, so Listen must catch them as they start; the rest it finds
    /// among the loops still playing.
    /// </summary>
    private static readonly string[] Calls = [Sfx.Birdsong, Sfx.Thunder];

    [Fact]
    public void TheIslandSoundsOfItsHourAndItsWeather()
    {
        Assert.Equal("Birdsong Sea", Listen(Noon, rain: 0));
        Assert.Equal("Crickets Sea", Listen(Midnight, rain: 0));
        Assert.Equal("Rain Sea Thunder Wind", Listen(Noon + 1, rain: 1));
    }

    [Fact]
    public void SnowFallsWithWindAndNothingChirpsOnTheFrozenIsle()
    {
        Game.SettleOn("Village3");

        Assert.Equal("Sea Wind", Listen(Midnight, rain: 0, seconds: 6));
        Assert.Equal("Sea Wind", Listen(Midnight + 1, rain: 1, seconds: 6));
    }

    [Fact]
    public void AVillagerIsHeardBeingMovedEarningATitleAndDying()
    {
        List<string> heard = [];
        Mixer.Current.OnClipStarted += clip => heard.Add(clip.Name);

        Game.DragTo(Worker, Clearing);
        Game.Village.SelectionManager.SetSelected(Worker);
        Other.Skills.SetSkill(Skills.Type.Healing, 50);
        Worker.Skills.SetSkill(Skills.Type.Healing, 50);
        Worker.Skills.SetSkill(Skills.Type.Healing, 51);
        Game.Kill(Other);

        string[] expected = [Sfx.PickUp, Sfx.Drop, Sfx.SkillUp, Sfx.Death];
        // The filter keeps order and repeats, so the three skill changes may sound SkillUp only
        // once between them.
        Assert.Equal(expected, heard.Where(expected.Contains));
    }

    /// <summary>The loops that are audible at the end, and the calls that were made meanwhile.</summary>
    private string Listen(double dayCycle, float rain, double seconds = 90)
    {
        SkipToDayCycle(dayCycle);
        Game.Rain(rain);
        Game.RunFor(2);
        HashSet<string> heard = [];
        // Attached after the first two seconds, so calls begun in them are not counted. The set
        // holds the bare call name, however often and in whichever variant it starts.
        Mixer.Current.OnClipStarted += clip => heard.UnionWith(Calls.Where(clip.Name.StartsWith));
        Game.RunFor(seconds);
        var loops = Scenes.FindByName("Soundscape")!.GetAllInChildren<AudioSource>()
            .Where(source => source is { Loop: true, IsPlaying: true, Volume: > 0 });
        return string.Join(' ', heard.Concat(loops.Select(source => source.Clip!.Name)).Order());
    }
}
