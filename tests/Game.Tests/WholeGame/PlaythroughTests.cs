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

        // Not longer: the tribe has one farmer, and a farmer who is cursed or sick does no work while away, with nobody here
        // yet who can lift either (see the slice rules' tests); in two or three days the founders also near old age.
        var steward = new Steward(game);
        steward.StayAway(TimeSpan.FromHours(24));

        Assert.InRange(game.Village.Peeps.GetAlivePeeps().Count, 3, 12);
        Assert.All(story, entry => Assert.True(steward.FindPuzzle(entry.Chapter)!.IsDone()));
        Assert.True(game.Village.Features.Find<CraftingFeature>()!.IsAvailable);
    }
}
