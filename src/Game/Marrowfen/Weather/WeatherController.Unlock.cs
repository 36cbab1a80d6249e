using Audio;
using Marrowfen.UI;

namespace Marrowfen.Weather;

// The clearing of the storm.
public sealed partial class WeatherController
{
    private const float MusicFadeSeconds = 2;
    private const float LightsUpSeconds = 4;
    private const float RainFadeSeconds = 2;

    private float? _musicVolumeBeforeFade;
    private bool _unlockingAnimation;

    /// <summary>The top of the island, where the cinematic watches the sun rise.</summary>
    public required Vector3 UnlockZoomTarget1 { get; init; }

    /// <summary>Where the cinematic leaves the camera.</summary>
    public required Vector3 UnlockZoomTarget2 { get; init; }

    public bool IsUnlockAnimationPlaying => _unlockingAnimation;

    /// <summary>Plays the cinematic, unless it is playing.</summary>
    public void DoWeatherUnlock()
    {
        if (!IsUnlockAnimationPlaying)
        {
            StartRoutine(ClearStorm());
        }
    }

    /// <summary>Shows, without ceremony, a village whose storm cleared on an earlier visit.</summary>
    public void SetLoveshackUnlock()
    {
        Village.Current.PlayVillageMusic();
        SetLightIntensity(1);
    }

    public void PanToTop()
    {
        Village.Current.SelectionManager.SetSelected(null);
        Camera.PanAndZoomTo(UnlockZoomTarget1, orthoSize: 420, duration: 3);
    }

    // Leaving the village during the fade must not leave the music turned down.
    protected override void OnDisable() => RestoreMusicVolume();

    private static IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }

        apply(1);
    }

    private IEnumerable<Wait> ClearStorm()
    {
        _unlockingAnimation = true;
        var volume = AudioManager.MusicVolume;
        _musicVolumeBeforeFade = volume;
        yield return Wait.For(Over(MusicFadeSeconds, t => AudioManager.MusicVolume = volume * (1 - t)));

        Village.Current.PlayVillageMusic();
        RestoreMusicVolume();
        Village.Current.SelectionManager.SetSelected(null);
        HUD.Existing?.ShowLetterboxOverlay(lockInput: true);
        Camera.PanAndZoomTo(UnlockZoomTarget1, orthoSize: 440, duration: 2);
        yield return Wait.For(Over(LightsUpSeconds, SetLightIntensity));

        StartRoutine(Over(RainFadeSeconds, t => SetRainAmount(1 - Maths.SmoothStep(t))));
        Camera.PanAndZoomTo(UnlockZoomTarget1, orthoSize: 420, duration: 3);
        for (var rise = 0f; rise <= 0.9f; rise += Clock.Delta * Math.Max((1 - rise) * 0.5f, 0.01f))
        {
            UpdateSun(Helper.Smooth01(rise) * 0.5f);
            yield return Wait.Frame;
        }

        UpdateSun(0.5f);
        Camera.PanAndZoomTo(UnlockZoomTarget2, orthoSize: 400, duration: 4);
        yield return Wait.RealSeconds(2);

        // Left to chance, one storm in four would be followed by rain within the second.
        StartSpell(Village.Current, intensity: 0, cycles: 0.5f);
        HUD.Existing?.HideLetterboxOverlay();
        _unlockingAnimation = false;
    }

    private void RestoreMusicVolume()
    {
        if (_musicVolumeBeforeFade is { } volume)
        {
            (AudioManager.MusicVolume, _musicVolumeBeforeFade) = (volume, null);
        }
    }
}
