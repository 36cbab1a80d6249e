using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The machine and window the game runs in.</summary>
public static class Device
{
    /// <summary>Three numbers, such as "1.0.0".</summary>
    public static string AppVersion => Runtime.Options.AppVersion;

    /// <summary>A folder that is the game's alone; everything in it may be wiped.</summary>
    public static string DataFolder => Runtime.Options.DataFolder;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The window's size in pixels, kept current by the host. Screen points count from its bottom left corner.</summary>
    public static Vector2 ScreenSize
    {
        get => State.ScreenSize;
        set => State.ScreenSize = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The part of the screen that nothing covers, in pixels: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>The game's wish that the display stay on; a host honours it where it can.</summary>
    public static bool KeepsScreenAwake
    {
        get => State.KeepsScreenAwake;
        set => State.KeepsScreenAwake = value;
    }

    public static string Clipboard
    {
        get => Runtime.Options.Device.Clipboard;
        set => Runtime.Options.Device.Clipboard = value;
    }

    private static DeviceState State => Runtime.Service<DeviceState>();

    /// <summary>
    /// Opens a web or mail address, and says whether it could. Anything else could start a program, and is refused with a
    /// warning.
    /// </summary>
    public static bool OpenLink(string address)
    {
        var isAllowed = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? uri.Scheme is "http" or "https" or "mailto"
            : address.StartsWith("mailto:");
        if (isAllowed)
        {
            return Runtime.Options.Device.OpenLink(address);
        }

        Log.Warning($"\"{address}\" is not a web or mail address and was not opened.");
        return false;
    }

    private sealed class DeviceState
    {
        public Vector2 ScreenSize { get; set; } = new(1280, 720);

        public int TargetFrameRate { get; set; } = 60;

        public bool KeepsScreenAwake { get; set; }
    }
}
