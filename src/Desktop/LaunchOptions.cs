/*
 * Carries one launch's settings unchanged; TitleId and DeviceId may be null.
 */
using Desktop.Window;

namespace Desktop;

internal sealed record LaunchOptions(
    string DataFolder, WindowSize Size, bool AllowCheats, string Scene, string? TitleId, string? DeviceId);
