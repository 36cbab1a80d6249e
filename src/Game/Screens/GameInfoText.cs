namespace Screens;

internal static class GameInfoText
{
    /// <summary>The version on one line and the player's id on the next.</summary>
    public static string For(string? userId) =>
        $"{"menuinfo_version".Localize()} {Device.AppVersion}\n{"menuinfo_id".Localize()} {userId}";
}
