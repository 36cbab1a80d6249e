/*
 * Holds a private dictionary of text parameters, converted to the requested type only when read. A
 * missing or unreadable parameter gives the caller's default, so reads need no prior check.
 * ConfigManager keeps the first group stored under an id and merges later ones into it, so a
 * reference to that group sees the updates.
 */
using System.Globalization;

namespace Orvane.Config;

/// <summary>Named text parameters from one remote source, read as any type with a default.</summary>
public sealed class ConfigGroup(IEnumerable<KeyValuePair<string, string>> parameters, string configSource)
{
    /// <summary>
    /// Copied, so Merge never writes to the caller's collection.
    /// </summary>
    private readonly Dictionary<string, string> _parameters = new(parameters);

    public string ConfigSource { get; private set; } = configSource;

    public IReadOnlyDictionary<string, string> Parameters => _parameters;

    public T GetParameter<T>(string parameterName, T defaultValue)
    {
        if (_parameters.GetValueOrDefault(parameterName)?.Trim() is not { } text)
        {
            return defaultValue;
        }

        // TryParse takes "true" or "False" in any casing, but "1" gives the default, without a
        // warning.
        if (typeof(T) == typeof(bool))
        {
            return bool.TryParse(text, out var flag) ? (T)(object)flag : defaultValue;
        }

        try
        {
            return (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            Log.Warning(
                $"Failed to parse parameter '{parameterName}' with value '{text}' to type '{typeof(T).Name}': {error.Message}");
            return defaultValue;
        }
    }

    /// <summary>Parameters that <paramref name="newer"/> lacks keep their values.</summary>
    internal void Merge(ConfigGroup newer)
    {
        // The newer source labels the whole group, including values kept from an older one.
        ConfigSource = newer.ConfigSource;
        foreach (var (name, text) in newer._parameters)
        {
            _parameters[name] = text;
        }
    }
}
