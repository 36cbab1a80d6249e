/*
 * Tests a named village trigger; set ValueB to false to pass while it is absent.
 */
namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckVillageTrigger() : VillageCheck(true)
{
    public required string Trigger { get; init; }

    public override string Info => $"{Trigger} == {ValueB}";

    protected override bool? Ask(Village village) => village.StatisticsManager.HasTrigger(Trigger);
}
