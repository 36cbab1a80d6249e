/*
 * Station stages, saved by name, so renaming one invalidates existing records.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Marrowfen.Features.Crafting;

[JsonConverter(typeof(StringEnumConverter))]
public enum CraftingStationState
{
    Locked,
    Ready,
    Crafting,
}
