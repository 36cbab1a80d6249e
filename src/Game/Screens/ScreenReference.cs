namespace Screens;

/// <summary>Names a screen's template in the asset catalog; unless told otherwise, by the name of the screen's class.</summary>
public sealed class ScreenReference<T>(string? key = null)
    where T : AbstractScreen
{
    public string Key { get; } = key ?? typeof(T).Name;

    public Task<T> Open() => ScreenManager.OpenScreen(this);
}
