namespace Marrowfen.Villages;

/// <summary>Reads placed objects from their save pool, which also works for a village that is not loaded.</summary>
public static class ObjectPoolExtensions
{
    public static InteractiveObjectData? GetInteractiveObjectDataFromPool(this ISavePool pool, string objectId) =>
        pool.GetAllRecords().OfType<InteractiveObjectData>().FirstOrDefault(record => record.ID == objectId);

    /// <summary>
    /// The saved value of one of an object's variables. A read-only variable is never saved: its default counts.
    /// </summary>
    public static int GetIntDataValue(this ISavePool pool, string objectId, IntData variable, int defaultValue)
    {
        if (variable.HasFlag(DataFlags.ReadOnly))
        {
            return variable.DefaultValue;
        }

        if (pool.GetInteractiveObjectDataFromPool(objectId) is not { } record
            || !record.Data.TryGetValue(variable.Name, out var value))
        {
            return defaultValue;
        }

        try
        {
            return Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or OverflowException or FormatException)
        {
            Log.Error($"Couldn't convert {value} to int: {error.Message}");
            return defaultValue;
        }
    }
}
