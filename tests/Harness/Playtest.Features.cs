using Marrowfen.Features.Crafting;
using Marrowfen.Peeps;
using Newtonsoft.Json.Linq;
using Services;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>The backend operation behind every change of a balance, for planning faults.</summary>
    public const string Payment = "ExecuteCloudScript";

    /// <summary>
    /// From now on every payment is answered a minute late, and every other call at once: a charge that goes only once its
    /// record is saved is then the one whose answer is late.
    /// </summary>
    public void AnswerPaymentsAMinuteLate() => Services.Faults.OperationStarted += call =>
        Services.Faults.Latency = call == Payment ? TimeSpan.FromSeconds(60) : TimeSpan.Zero;

    /// <summary>
    /// Plays on until the balance reads as given and a second more, lets nothing more land, and reads the spends left in the
    /// cloud copy of the main island's crafting.
    /// </summary>
    public JToken? SpendsSavedOnceTheBalanceIs(int vovevodur)
    {
        RunUntil(() => Vovevodur == vovevodur);
        RunFor(1);
        Services.Faults.Otherwise = _ => Fault.Refused;
        ForgiveErrors("");
        return JObject.Parse(RelaunchAndReadSaves()["MainIsland"]).SelectToken("data.crafting")!["spends"];
    }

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
