using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Marrowfen.Peeps.Data;

/// <summary>What a villager may like or dislike. Only <see cref="Running"/> and <see cref="Work"/> change what it does.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Likeables
{
    None = -1,
    Ants,
    Crowds,
    Resting,
    Laundry,
    Medicine,
    Turnips,
    Butterflies,
    Flowers,
    Bees,
    TheDark,
    Caves,
    Herbs,
    Berries,
    Rocks,
    Bushes,
    Driftwood,
    Fish,
    Swimming,
    Running,
    Dancing,
    Work,
    Music,
    Adventure,
    Nature,
    Insects,
    Mysteries,
    Responsibility,
    AncientArtifacts,
    Trading,
    Fog,
    NumTypes,
}
