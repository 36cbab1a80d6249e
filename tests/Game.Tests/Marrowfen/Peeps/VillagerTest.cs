using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.Peeps;

/// <summary>The main island at noon with a woman and a man, both twenty and untrained.</summary>
public abstract class VillagerTest : IDisposable
{
    protected VillagerTest(PlaytestOptions? options = null)
    {
        Game = new Playtest(options).StartVillage(founders: 2);
        Game.Rain(intensity: 0);
        Game.RunFor(2);
    }

    protected Playtest Game { get; }

    protected Village Village => Game.Village;

    protected Peep Woman => Game.Peeps[0];

    protected Peep Man => Game.Peeps[1];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Doing(Peep villager) => Playtest.Doing(villager);

    protected Peep Add(Gender gender, int age = 20)
    {
        var villager = Game.AddPeep(gender, age);
        Game.Step(4);
        return villager;
    }

    protected void Kill(Peep villager) => villager.HealthStatus.SetDead(Village.TimeManager.GetTime(), "a test");

    protected void Build(params string[] sites)
    {
        Array.ForEach(sites, Game.FinishBuilding);
        Game.Step(4);
    }

    /// <summary>Keeps dropping one on the other, as a player does, until it has the wanted effect.</summary>
    protected void DropUntil(Peep villager, Component target, Func<bool> isDone, double secondsPerTry = 40)
    {
        for (var attempt = 0; attempt < 15 && !isDone(); attempt++)
        {
            Game.DragOnto(villager, target);
            Game.TryRunUntil(isDone, secondsPerTry);
        }

        Assert.True(isDone(), villager.Log.Get());
    }

    /// <summary>Saves, closes and reopens the game, and proves that every record came back as it was.</summary>
    protected void RelaunchAndCompareRecords()
    {
        var before = Records();
        Game.ComeBack();
        Assert.Equal(before, Records());
    }

    private List<string> Records() => [.. Game.Peeps.Select(villager => GameJson.Serialize(villager.Persistence.Data))];
}
