/*
 * Reads and writes JSON through Newtonsoft with one set of settings: the text methods pass
 * Settings directly and the token methods use a Serializer built from it, so both follow the same
 * rules. Null properties are left out when writing, and a read that yields null throws instead of
 * returning it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Services;

/// <summary>The JSON conventions of the wire and of the seed files.</summary>
internal static class Json
{
    // Without DateParseHandling.None, a saved text that looks like a date would come back reformatted.
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Settings.
    /// </summary>
    private static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);

    public static T Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings) ?? throw Missing<T>();

    public static T Read<T>(JToken? token) => token is not null && token.ToObject<T>(Serializer) is { } value
        ? value
        : throw Missing<T>();

    public static JToken ToToken(object value) => JToken.FromObject(value, Serializer);

    /// <exception cref="ServiceStartException">The file is missing or malformed.</exception>
    public static T ReadSeedFile<T>(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        try
        {
            // A file holding only null fails too: Read throws a JsonSerializationException, which
            // is a JsonException and so is reported like malformed text.
            return Read<T>(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ServiceStartException(
                StartProblem.GameFileUnreadable, path, $"The game's file '{path}' cannot be read: {exception.Message}", exception);
        }
    }

    private static JsonSerializationException Missing<T>() => new($"Expected a {typeof(T).Name} but found nothing.");
}
