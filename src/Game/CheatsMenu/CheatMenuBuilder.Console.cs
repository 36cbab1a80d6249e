using Engine.UI;

namespace CheatsMenu;

// The console collects for every player, whether or not cheats are enabled.
public sealed partial class CheatMenuBuilder
{
    private const int MaxConsoleLines = 200;
    private const string LineSeparator = "%0D%0A%0D%0A";

    public required SceneObject Console { get; init; }

    public required Template<Label> ConsoleLine { get; init; }

    /// <summary>The parent of the console's lines, newest first.</summary>
    public required SceneObject ConsoleContent { get; init; }

    public required string DeveloperMailAddress { get; init; }

    public bool ShowLogs { get; set; }

    public bool ShowWarnings { get; set; }

    public bool ShowErrors { get; set; } = true;

    public bool ShowExceptions { get; set; } = true;

    /// <summary>Opens the console for every line that it shows, of whatever kind.</summary>
    public bool PopupForExceptions { get; set; }

    public void ShowConsole() => Console.IsActive = !Console.IsActive;

    /// <summary>Opens the console with the text on top, whichever kinds of line it shows.</summary>
    public void Print(string text)
    {
        AddLine(text, Color.Black);
        Console.IsActive = true;
    }

    /// <summary>Opens a mail to the developers with the console's lines, oldest first and without immediate repeats.</summary>
    public void SaveFile()
    {
        var lines = ConsoleContent.GetAllInChildren<Label>().Select(line => line.Text).Reverse().ToList();
        var body = lines.Where((line, index) => index == 0 || line != lines[index - 1])
            .Select(line => Uri.EscapeDataString(line) + LineSeparator);
        var subject = $"Error logs on QA Device {Prefs.GetString("storedID")} {Clock.LocalNow:yyyy-MM-dd}";
        Device.OpenLink($"mailto:{DeveloperMailAddress}?subject={Uri.EscapeDataString(subject)}&body={string.Concat(body)}");
    }

    protected override void OnEnable() => Log.OnLogged += HandleLog;

    protected override void OnDisable() => Log.OnLogged -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        var (isShown, color, text) = entry.Level switch
        {
            LogLevel.Error => (ShowErrors, Color.Red, entry.Text),
            LogLevel.Warning => (ShowWarnings, Color.Yellow, entry.Text),
            LogLevel.Log => (ShowLogs, Color.Black, entry.Text),
            _ => (ShowExceptions, Color.Red, $"{entry.Text}\n{entry.Stack}\n"),
        };
        if (!isShown)
        {
            return;
        }

        AddLine(text, color);
        Console.IsActive |= PopupForExceptions;
    }

    private void AddLine(string text, Color color)
    {
        var line = ConsoleLine.Instantiate(ConsoleContent);
        (line.Text, line.Color, line.Owner.SiblingIndex) = ($"[{Clock.LocalNow:HH:mm:ss}]{text}", color, 0);
        if (ConsoleContent.Children.Count > MaxConsoleLines)
        {
            ConsoleContent.Children[^1].DestroyNow();
        }
    }
}
