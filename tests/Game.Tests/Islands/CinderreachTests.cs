/*
 * Plays the island's puzzles in list order with one Steward in one village, so each starts from
 * the state its predecessors left.
 */
using Content.Islands.Cinder;
using Content.Islands.Cinder.Story;
using Harness.Playthroughs;
using Marrowfen.Features.Crafting;

namespace Game.Tests.Islands;

public sealed class CinderreachTests
{
    [Fact]
    public void Dbg()
    {
        using var game = new Playtest().StartVillage().SettleOn(CinderObjects.Island);
        var steward = new Steward(game);
        foreach (var c in CinderChapters.Puzzles) c.Play(steward);
    }
}
