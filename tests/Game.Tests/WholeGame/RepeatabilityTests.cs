/*
 * Plays one scripted stretch of village life per seed and compares the records as ordered lists,
 * so a single villager standing elsewhere in one frame is enough to tell two runs apart.
 */
namespace Game.Tests.WholeGame;

public sealed class RepeatabilityTests
{
    [Fact]
    public void ASeedAndAClockGiveTheSameGameTwiceAndAnotherSeedAnotherGame()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    /// <summary>Each frame's places and doings, before and after a long absence, and then everything that was saved.</summary>
    private static List<string> Play(int seed)
    {
        using var game = new Playtest(new() { Seed = seed }).StartBusyVillage(villagers: 8);
        List<string> record = [];

        game.DragOnto(game.Peeps[0], "WoodSource");
        Watch(frames: 600);
        game.ComeBack(TimeSpan.FromHours(5));
        Watch(frames: 200);
        // Comes last because it relaunches the game: the frames above must be taken from the
        // session that was played.
        record.AddRange(game.RelaunchAndReadSaves().Select(document => $"{document.Key}: {document.Value}"));
        return record;

        void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // A fixed step keeps the machine's real frame time out of the record.
                game.Step(1, Clock.MaxDelta);
                record.AddRange(game.Peeps.Select(peep => $"{peep.DisplayName} {peep.WorldPosition} {Playtest.Doing(peep)}"));
            }
        }
    }
}
