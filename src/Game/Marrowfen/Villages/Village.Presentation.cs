using Audio;
using Engine.Sound;

namespace Marrowfen.Villages;

// The opening camera moves and the choice of music.
public sealed partial class Village
{
    private const float OpeningZoom = 300;

    private bool _firstVillageRoutineStarted;
    private bool _tutorialMusicPlaying;
    private bool _normalMusicPlaying;

    public AudioClip? MusicAudioClip { get; init; }

    /// <summary>Plays from every load until the weather reports that the storm has cleared.</summary>
    public AudioClip? TutorialAudioClip { get; init; }

    /// <summary>Where the camera's first flight over a new village starts.</summary>
    public required Vector3 LoadCameraPanPosition1 { get; init; }

    /// <summary>Where that flight ends.</summary>
    public required Vector3 LoadCameraPanPosition2 { get; init; }

    /// <summary>Where the camera is when the village opens.</summary>
    public required Vector3 WhileYouWereAwayCameraPanPosition1 { get; init; }

    /// <summary>Where it drifts behind the summary of an absence.</summary>
    public required Vector3 WhileYouWereAwayCameraPanPosition2 { get; init; }

    public void DoFirstVillageRoutine()
    {
        if (!_firstVillageRoutineStarted)
        {
            StartRoutine(FlyOverVillage());
        }
    }

    /// <summary>Ends the tutorial music, if that is what is playing.</summary>
    public void PlayVillageMusic()
    {
        if (_tutorialMusicPlaying && !_normalMusicPlaying)
        {
            (_tutorialMusicPlaying, _normalMusicPlaying) = (false, true);
            PlayMusic(MusicAudioClip);
        }
    }

    private static void PlayMusic(AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.PlayMusic(clip, true);
        }
    }

    // Every load starts on the tutorial music, whatever played before.
    private void PlayTutorialMusic()
    {
        (_tutorialMusicPlaying, _normalMusicPlaying) = (true, false);
        PlayMusic(TutorialAudioClip);
    }

    private IEnumerable<Wait> FlyOverVillage()
    {
        _firstVillageRoutineStarted = true;
        VillageCamera.PanAndZoomTo(LoadCameraPanPosition1, orthoSize: 400, duration: 0);
        yield return Wait.Seconds(1);
        VillageCamera.PanAndZoomTo(LoadCameraPanPosition2, orthoSize: 250, duration: 4);
        yield return Wait.Seconds(4);
        UpdateGameState(false, !_startGameReported);
        _firstVillageRoutineStarted = false;
    }
}
