/*
 * Gives the engine the desktop's clipboard through Raylib, and opens links by starting a system
 * process.
 */
using System.ComponentModel;
using System.Diagnostics;
using Engine;
using Raylib_cs;

namespace Desktop.Window;

internal sealed class DesktopDevice : IDeviceHost
{
    public string Clipboard
    {
        // A clipboard without text gives null, which callers see as an empty string.
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool OpenLink(string address)
    {
        // On Windows this asks the system for the address's handler; no command interpreter sees it there either.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            // Disposing releases the handle and does not end the opener. True means that it
            // started, not that a page was shown.
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"{address} could not be opened: {problem.Message}");
            return false;
        }
    }
}
