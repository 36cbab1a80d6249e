using Newtonsoft.Json;

namespace Marrowfen.Features.Crafting;

/// <summary>
/// A vovevodur spend of the village's crafting whose charge may be on its way, saved before the charge goes with the balance
/// held as it went. Cleared in the same save as what it bought, so that a later start tells by the balance whether it landed.
/// </summary>
/// <param name="Buys">What the vovevodur buy: <see cref="CraftingFeature.UnlockSpend"/>,
/// <see cref="CraftingFeature.SkipTimeSpend"/> or <see cref="CraftingFeature.RegrowthSpend"/>.</param>
/// <param name="For">The station's index, or the id of the object that grows back.</param>
/// <param name="VovevodurBefore">The balance held as the charge was about to go.</param>
public sealed record CraftingSpendData(
    [property: JsonProperty("buys")] string Buys,
    [property: JsonProperty("for")] string For,
    [property: JsonProperty("price")] int Price,
    [property: JsonProperty("vovevodurBefore")] int VovevodurBefore);
