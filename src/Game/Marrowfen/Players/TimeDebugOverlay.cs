using CheatsMenu;
using Engine.UI;

namespace Marrowfen.Players;

/// <summary>A developer's view of the player clock and the village clock, both in real time.</summary>
public sealed class TimeDebugOverlay : Singleton<TimeDebugOverlay>
{
    private const string PreferenceKey = "ShowDebugInfo";

    private bool _isShown;

    [Cheat("Toggle Debug Display", "Player")]
    public static void Toggle()
    {
        Instance._isShown = !Instance._isShown;
        Prefs.SetInt(PreferenceKey, Instance._isShown ? 1 : 0);
        Prefs.Flush();
    }

    protected override void OnCreate() => _isShown = Prefs.GetInt(PreferenceKey) == 1;

    protected override void OnUpdate()
    {
        if (!_isShown || !Player.Instance.IsLoaded)
        {
            return;
        }

        DebugGui.Fill(new Rect(0, 0, 240, 60), Color.Black);
        DebugGui.Label(new Rect(10, 5, 220, 25), $"Time: {Helper.SecondsToClock(Player.Instance.Time.GetTime())}");
        if (Village.Instance is { } village)
        {
            var seconds = village.TimeManager.GetTime() / village.GameSettings.Time.SimTimeMultiplier;
            DebugGui.Label(new Rect(10, 30, 220, 25), $"Village Time: {Helper.SecondsToClock(seconds)}");
        }
    }
}
