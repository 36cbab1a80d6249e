using Marrowfen.Players;
using Modules;
using Screens;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Marrowfen.Tech;

// What follows a level bought, on the tech screen or given at a later start for a charge whose answer was lost with the game.
public sealed partial class TechManager
{
    private const string TechPointsCode = "TP";

    /// <summary>
    /// Raises the technology by a level bought with the amount of the currency, reports the purchase, and refills the energy
    /// for a level of Spirituality.
    /// </summary>
    public void RaiseBought(TechType type, string currency, int amount) => RaiseBought(this, type, currency, amount);

    private static void RaiseBought(ITechResearch holder, TechType type, string currency, int amount)
    {
        var level = holder.GetLevel(type) + 1;
        var techCost = holder.GetTechCost(type, level);
        holder.IncreaseLevel(type, 1);
        ReportBought(type, level, currency, amount, techCost);
        if (type == TechType.Spirituality)
        {
            EnergyManager.RefillEnergy();
        }
    }

    private static void ReportBought(TechType type, int level, string currency, int amount, int techCost)
    {
        if (AnalyticsModule.Current is not { } analytics)
        {
            return;
        }

        var name = type == TechType.Healing ? "medicine" : type.ToString();
        var villageId = Village.Instance?.VillageId ?? "unknown";
        analytics.ReportEvent(
            $"ZKW.ECONOMY.UPGRADE_TECH_{name.ToUpperInvariant()}_{level}",
            new() { ["village"] = villageId, ["currency"] = currency, ["cost"] = amount });
        analytics.SetUserProperty(IsSharedTechType(type) ? $"{name}Level" : $"{villageId}_{name}Level", level.ToString());

        // Always reported in tech points, whichever currency paid for it.
        analytics.ReportPurchase($"Tech_{name.ToLowerInvariant()}_{level}", TechPointsCode, techCost, quantity: 1);
    }

    // The tech screen is not open at a start, so the message is an alert of its own. No ad follows: it is shown after a
    // purchase the player has just made on the screen, and would greet this one unasked as an island opens.
    private static void TellOfBought(TechType type) => GenericAlert.DisplayAlert(
        "bought_tech_title".Localize().ToUpperInvariant(),
        GetTechPurchasedText(type, Instance.GetLevel(type)).ToUpperInvariant());
}
