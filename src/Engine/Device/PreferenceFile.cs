/*
 * Holds the preferences in memory and stores them as one JSON object. The constructor reads the
 * file, setting or clearing a value marks a change, and Write saves only when there is one.
 */
using Newtonsoft.Json;

namespace Engine;

internal sealed class PreferenceFile
{
    /// <summary>
    /// Without this, Json.NET would turn text that looks like a date into a DateTime, and it would
    /// no longer read back as a string.
    /// </summary>
    private static readonly JsonSerializerSettings Format = new() { DateParseHandling = DateParseHandling.None };

    private readonly string _path = Path.Combine(Device.DataFolder, "preferences.json");
    private readonly Dictionary<string, object?> _values = [];
    private bool _hasChanges;

    public PreferenceFile()
    {
        try
        {
            if (File.Exists(_path))
            {
                _values = JsonConvert.DeserializeObject<Dictionary<string, object?>>(File.ReadAllText(_path), Format)
                    ?? throw new JsonException("The file is empty.");
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The values stay empty, and the file on disk is left alone until something changes.
            Log.Warning($"The preferences in {_path} cannot be read, so the defaults are used. {exception.Message}");
        }
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _hasChanges = true;
            // Setting null therefore deletes the key.
            _values.Remove(key);
            if (value is not null)
            {
                _values[key] = value;
            }
        }
    }

    public void Clear()
    {
        _values.Clear();
        _hasChanges = true;
    }

    public void Write()
    {
        if (!_hasChanges)
        {
            return;
        }

        try
        {
            AtomicFile.Write(
                _path, System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(_values, Formatting.Indented)));
            // Reached only after a successful write, so a failed one is tried again at the next
            // call.
            _hasChanges = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be written to {_path}. {exception.Message}");
        }
    }
}
