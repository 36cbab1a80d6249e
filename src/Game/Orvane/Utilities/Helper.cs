using System.Globalization;

namespace Orvane.Utilities;

/// <summary>Number, version and duration formatting.</summary>
public static partial class Helper
{
    private const long MaxClockSeconds = (1_000_000L * 3600) - 1;

    public static string NumberFormat(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Rounded as a float, so a number past the range of any integer is still written in full.</summary>
    public static string NumberFormat(float value) =>
        // Adding zero turns the negative zero of a small negative number into a plain one, which is written without a sign.
        ((double)(MathF.Round(value, MidpointRounding.AwayFromZero) + 0f)).ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The running version a.b.c as a * 10000 + b * 100 + c.</summary>
    public static int GetVersionBundle() => GetVersionBundle(Device.AppVersion);

    public static int GetVersionBundle(string version)
    {
        var numbers = version.Split('.').Select(text => int.TryParse(text, out var number) ? number : 0).ToArray();
        return numbers is [var major, var minor, var patch] ? (major * 10000) + (minor * 100) + patch : 0;
    }

    public static string SecondsToString(int seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return span switch
        {
            { Days: > 0 } => "Timer_Days".Localize($"{span.Seconds:D2}", $"{span.Minutes:D2}", $"{span.Hours:D2}", span.Days),
            { Hours: > 0 } => "Timer_Hours".Localize($"{span.Seconds:D2}", $"{span.Minutes:D2}", span.Hours),
            _ => "Timer_Minutes".Localize($"{span.Seconds:D2}", span.Minutes),
        };
    }

    /// <summary>
    /// Hours, minutes and seconds of two digits each. The hours go on past 24; a time below zero, or past a million hours,
    /// is shown as the nearest that fits.
    /// </summary>
    public static string SecondsToClock(double seconds)
    {
        var whole = double.IsNaN(seconds) ? 0 : (long)Math.Clamp(Math.Floor(seconds), 0, MaxClockSeconds);
        return $"{whole / 3600:D2}:{whole / 60 % 60:D2}:{whole % 60:D2}";
    }
}
