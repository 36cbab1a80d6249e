/*
 * Saves notifications to one binary file and reads them back. Serialize encodes the whole set in
 * memory before handing it to AtomicFile; Deserialize reads as many records as the stored count
 * says. Records carry no field names or lengths, so ReadRecord must read the same fields, in the
 * same order and types, as Serialize writes them. File access that fails is logged as a warning,
 * and the game carries on.
 */
namespace Corvel.MobileNotifications;

/// <summary>The notifications that outlast a stay in the background: a version byte, a count, and one record each.</summary>
public sealed class PendingNotificationsFile(string path)
{
    private const byte Version = 0;

    public void Serialize(IReadOnlyCollection<GameNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var notification in notifications)
        {
            WriteOptional(writer, notification.Id);
            writer.Write(notification.Title ?? "");
            writer.Write(notification.Body ?? "");

            // The subtitle, which this platform does not show.
            writer.Write("");
            writer.Write(notification.Group ?? "");
            WriteOptional(writer, notification.BadgeNumber);
            // Ticks leave out the DateTimeKind; ReadRecord puts Local on the time it rebuilds.
            writer.Write(notification.DeliveryTime.Ticks);
        }

        try
        {
            AtomicFile.Write(path, bytes.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications cannot be written to {path}. {exception.Message}");
        }
    }

    /// <summary>A missing or damaged file holds nothing.</summary>
    public List<GameNotification> Deserialize()
    {
        var notifications = new List<GameNotification>();
        if (!File.Exists(path))
        {
            return notifications;
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            reader.ReadByte();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                notifications.Add(ReadRecord(reader));
            }

            return notifications;
        }
        catch (Exception exception)
            when (exception is IOException or FormatException or ArgumentException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications in {path} cannot be read and are ignored. {exception.Message}");
            // A new list, so records read before the failure are dropped too instead of being
            // returned as a partial set.
            return [];
        }
    }

    private static GameNotification ReadRecord(BinaryReader reader)
    {
        // Initialisers run in the order written, which makes these reads match the id, title and
        // body order of the file.
        var notification =
            new GameNotification { Id = ReadOptional(reader), Title = reader.ReadString(), Body = reader.ReadString() };
        reader.ReadString();
        notification.Group = reader.ReadString();
        // With no number stored, the badge keeps the value that a new GameNotification starts
        // with.
        notification.BadgeNumber = ReadOptional(reader) ?? notification.BadgeNumber;
        notification.DeliveryTime = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
        return notification;
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;

    /// <summary>
    /// A flag byte goes first: null takes one byte, a number five.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? value)
    {
        writer.Write(value.HasValue);
        if (value is { } number)
        {
            writer.Write(number);
        }
    }
}
