using CheatsMenu;
using Engine.UI;

namespace Marrowfen.Players;

/// <summary>A developer's view of the player clock and the village clock, both in real time.</summary>
public sealed class TimeDebugOverlay : Singleton<TimeDebugOverlay>
{
    private const string PreferenceKey = "ShowDebugInfo";

    private bool _isShown;

    /// <summary>Shown while the display is switched on and the player has loaded.</summary>
    public required SceneObject Panel { get; init; }

    public required Label PlayerTime { get; init; }

    /// <summary>Shown only while a village is open.</summary>
    public required Label VillageTime { get; init; }

    [Cheat("Toggle Debug Display", "Player")]
    public static void Toggle()
    {
        Instance._isShown = !Instance._isShown;
        Prefs.SetInt(PreferenceKey, Instance._isShown ? 1 : 0);
        Prefs.Flush();
    }

    protected override void OnCreate()
    {
        _isShown = Prefs.GetInt(PreferenceKey) == 1;
        Panel.IsActive = false;
    }

    protected override void OnUpdate()
    {
        Panel.IsActive = _isShown && Player.Existing is { IsLoaded: true };
        if (!Panel.IsActive)
        {
            return;
        }

        PlayerTime.Text = $"Time: {Helper.SecondsToClock(Player.Instance.Time.GetTime())}";
        VillageTime.Owner.IsActive = Village.Instance is not null;
        if (Village.Instance is { } village)
        {
            var seconds = village.TimeManager.GetTime() / village.GameSettings.Time.SimTimeMultiplier;
            VillageTime.Text = $"Village Time: {Helper.SecondsToClock(seconds)}";
        }
    }
}
