using Newtonsoft.Json.Linq;

namespace Marrowfen.Players;

/// <summary>A list of a player's section saved as anything but a list, null too, which lost what it held.</summary>
internal static class TornList
{
    /// <summary>
    /// Leaves the torn list out of the section, so that it reads as empty and the rest of the section is kept, and tells of it.
    /// A list that is not there at all is an empty one and is not told of.
    /// </summary>
    public static void StartEmpty(DocumentDTO dto, string key, string list)
    {
        if (dto.Data[key] is JObject section && section.TryGetValue(list, out var value) && value is not JArray)
        {
            section.Remove(list);
            dto.Report(key, $"\"{list}\" is not a list; it starts empty and the rest of the section is kept.");
        }
    }
}
