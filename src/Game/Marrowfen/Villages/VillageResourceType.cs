/*
 * Names the kinds of stock; JSON holds these names, so renaming breaks saves.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Marrowfen.Villages;

[JsonConverter(typeof(StringEnumConverter))]
public enum VillageResourceType
{
    None,
    Food,
    Wood,
    Stone,
    TechPoints,
}
