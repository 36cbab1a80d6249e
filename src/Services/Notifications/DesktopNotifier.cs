using System.ComponentModel;
using System.Diagnostics;

namespace Services.Notifications;

/// <summary>Runs the desktop's own notifier, where it has one. The texts go as arguments, never through a shell.</summary>
internal sealed class DesktopNotifier : INotifier
{
    private const string AppleScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public void Show(string title, string text)
    {
        try
        {
            using var notifier = OperatingSystem.IsMacOS()
                ? Process.Start("osascript", ["-e", AppleScript, "--", title, text])
                : Process.Start("notify-send", ["--", title, text]);
        }
        catch (Win32Exception)
        {
            // There is no notifier on this machine, and a reminder is not worth troubling the player about.
        }
    }
}
