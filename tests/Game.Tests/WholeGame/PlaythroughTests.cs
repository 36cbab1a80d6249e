using Harness.Playthroughs;
using Marrowfen.Features.Crafting;

namespace Game.Tests.WholeGame;

public sealed class PlaythroughTests
{
    [Fact]
    public void FourPuzzlesFallInTheFirstHourAndTheTribeThenOutlivesADayAway()
    {
        using var game = new Playtest();

        List<string> retries = [];
        var story = Playthrough.Play(game, retries.Add).Take(4).ToList();

        Assert.Equal(["FirstFire", "SweetWater", "MakersHut", "LanternPath"], story.Select(entry => entry.Chapter));
        Assert.InRange(story[^1].Elapsed, TimeSpan.FromMinutes(10), TimeSpan.FromHours(1));
        Assert.Empty(retries);

        // Not longer: the tribe has one farmer, and a curse or a sickness of the farmer, which nobody here can lift yet,
        // starves it within three days about half the time.
        var steward = new Steward(game);
        steward.StayAway(TimeSpan.FromHours(24));

        Assert.InRange(game.Village.Peeps.GetAlivePeeps().Count, 3, 12);
        Assert.All(story, entry => Assert.True(steward.FindPuzzle(entry.Chapter)!.IsDone()));
        Assert.True(game.Village.Features.Find<CraftingFeature>()!.IsAvailable);
    }
}
