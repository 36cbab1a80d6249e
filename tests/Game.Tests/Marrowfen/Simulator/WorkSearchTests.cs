/*
 * Checks that searching for work, or for someone to tend, allocates no memory per call, by asking
 * one question repeatedly and comparing the thread's allocation counter before and after.
 */
using Marrowfen.Peeps;
using Marrowfen.Peeps.AI.Decisions;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Simulator;

/// <summary>
/// A catch-up of three days with a hundred villagers asks these questions hundreds of thousands of times in one frame, so
/// asking them must leave nothing for the collector.
/// </summary>
public sealed class WorkSearchTests
{
    private const int Askings = 200;

    /// <summary>
    /// These names select the arms of the switch below. "site" has no arm of its own and takes the
    /// default, as would any new name added without one.
    /// </summary>
    public static TheoryData<string> Questions => ["patient", "cursed", "farm", "table", "site"];

    [Theory]
    [MemberData(nameof(Questions))]
    public void LookingForWorkOrSomeoneToTendMakesNoGarbage(string question)
    {
        using var game = new Playtest().StartVillage();
        game.FinishBuilding("LoveShack");
        var (asker, village) = (game.Peeps[0], game.Village);
        game.Peeps[1].HealthStatus.MakeSick("test");
        game.Peeps[2].HealthStatus.MakeCursed();
        Func<object?> ask = question switch
        {
            "patient" => () => village.Peeps.GetRandomSickPeep(asker),
            "cursed" => () => village.Peeps.GetRandomCursedPeep(asker),
            "farm" => () => PeepAIDecisionWork.FindFarmableObjectFor(asker, village),
            "table" => () => PeepAIDecisionWork.FindResearchableObjectFor(asker, village),
            _ => () => PeepAIDecisionWork.FindRepairableObjectFor(asker, village),
        };

        // Asked once before measuring, so that compilation and first-use set-up are not charged to
        // the search.
        var found = ask();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Askings; i++)
        {
            ask();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(question == "site" || found is not null, $"Nothing answered '{question}', so nothing was searched.");
        // Integer division forgives a stray total below 200 bytes, while an object allocated in
        // each asking still shows.
        Assert.Equal(0, bytes / Askings);
    }
}
