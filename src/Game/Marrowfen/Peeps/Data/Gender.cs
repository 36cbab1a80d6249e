/*
 * Saved by member name, so renaming a member makes older saves unreadable.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Marrowfen.Peeps.Data;

[JsonConverter(typeof(StringEnumConverter))]
public enum Gender
{
    None,
    Male,
    Female,
}
