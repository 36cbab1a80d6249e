/*
 * Gives typed access to the shared PreferenceFile. A getter returns its fallback when the key is
 * missing or holds another type.
 */
namespace Engine;

/// <summary>Small settings of this device. They are written on <see cref="Flush"/>, on minimising and at shutdown.</summary>
public static class Prefs
{
    private static PreferenceFile File => Runtime.Service<PreferenceFile>();

    public static bool Has(string key) => File[key] is not null;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    /// <summary>
    /// Json.NET reads whole numbers as long, so SetInt stores a long too, and a value reads the
    /// same before and after a restart.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => File[key] is long value ? (int)value : fallback;

    /// <summary>
    /// Fractions likewise come back as double.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) => File[key] is double value ? (float)value : fallback;

    public static void SetString(string key, string value) => File[key] = value;

    public static void SetInt(string key, int value) => File[key] = (long)value;

    public static void SetFloat(string key, float value) => File[key] = (double)value;

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    public static void Flush() => File.Write();
}
