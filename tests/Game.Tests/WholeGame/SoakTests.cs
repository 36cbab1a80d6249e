using Harness.Soaking;

namespace Game.Tests.WholeGame;

/// <summary>Short stretches of the workbench's "soak" and "damage".</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var soak = new Soak(seed);
        soak.Run(TimeSpan.FromMinutes(10));
        Assert.InRange(soak.ScreensSeen.Count, 8, 99);
    }

    [Fact]
    public void TheGameStartsOnEveryDocumentCutShortOrMutated()
    {
        using var damage = new SaveDamage(seed: 1);
        Assert.Contains("MainIsland", damage.Keys);
        foreach (var key in damage.Keys)
        {
            damage.CutShort(key);
            damage.Mutate(key);
        }
    }
}
