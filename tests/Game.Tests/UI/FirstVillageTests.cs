/*
 * Plays the guided opening with eight seeds and appends to a text file how long each guide step
 * took and the tech points held after it.
 */
namespace Game.Tests.UI;

public sealed class FirstVillageTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)][InlineData(4)][InlineData(5)][InlineData(6)][InlineData(7)][InlineData(8)]
    public void Pace(int seed)
    {
        using var game = new Playtest(new() { Seed = seed }).FoundTribe();
        var start = Clock.Time;
        var text = "";
        try {
        while (game.GuideStep != "")
        {
            // Both are read first because doing the step changes them.
            var (step, t) = (game.GuideStep, Clock.Time);
            game.DoGuideStep();
            text += $"{step} {Clock.Time - t:F0}s(TP {game.Stock(Marrowfen.Villages.VillageResourceType.TechPoints)}) ";
        }
        } catch (Exception e) { throw new Exception(e.Message + game.TopScreen + string.Join("|", game.Texts()) + Engine.Input.PointerRouter.Current.Pick(Engine.Input.Controls.PointerPosition)?.Path); } finally {
        // Written in the finally block, so a run that breaks off still leaves its finished steps.
        File.AppendAllText("/tmp/hud/pace.txt", text + $" TOTAL {Clock.Time - start:F0}\n"); }
    }
}
