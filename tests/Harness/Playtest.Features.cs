using Marrowfen.Features.Crafting;
using Marrowfen.Peeps;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>The backend operation behind every change of a balance, for planning faults.</summary>
    public const string Payment = "ExecuteCloudScript";

    public CraftingFeature Crafting => Village.Features.Find<CraftingFeature>()!;

    public int InStash(string itemId) => Crafting.GetStashItem(itemId)!.Count;

    /// <summary>The villager dies now and, if asked, is laid in the crypt.</summary>
    public void Kill(Peep villager, string cause = "oldAge", bool intoCrypt = false)
    {
        villager.HealthStatus.SetDead(Village.TimeManager.GetTime(), cause);
        if (intoCrypt)
        {
            villager.HealthStatus.AddToCrypt();
        }
    }
}
