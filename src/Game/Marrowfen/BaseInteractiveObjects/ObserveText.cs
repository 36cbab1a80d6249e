namespace Marrowfen.BaseInteractiveObjects;

/// <summary>The look of the status texts that say what an entity is doing.</summary>
public static class ObserveText
{
    public static Color Color { get; } = new(1, 0.92156863f, 0.015686275f, 1);

    public static string Highlight(string text) => text.ColorTag(Color);

    /// <summary>The localised template with the highlighted value at "{0}".</summary>
    public static string Format(LocalizedString? template, string value) =>
        string.Format(template?.Localize() ?? "", Highlight(value));

    /// <summary>
    /// Whole hours, then minutes and seconds. The seconds come from saved times: below 0, or no number at all, they show as 0,
    /// and past the longest wait an integer holds, as that.
    /// </summary>
    public static string Countdown(double seconds) =>
        TimeSpan.FromSeconds(double.IsNaN(seconds) ? 0 : Math.Clamp(seconds, 0, int.MaxValue)) switch
        {
            { TotalHours: >= 1 } time => $"{(int)time.TotalHours}h {time.Minutes}m {time.Seconds}s",
            { TotalMinutes: >= 1 } time => $"{time.Minutes}m {time.Seconds}s",
            var time => $"{time.Seconds}s",
        };
}
