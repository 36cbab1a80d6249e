/*
 * Drives sounds, camera moves and films from a state graph. The sound tasks and PlayVideo check
 * IsVillageSettled, so graphs hurrying to their saved states at load do not set them off; the
 * camera tasks make no such check but fail without a village. PlayVideo alone can stay active
 * after OnEnter, waiting in OnUpdate for its delay to pass.
 */
using Audio;
using Engine.Films;
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Silent while the village loads.</summary>
public sealed class PlaySound : InstantTask
{
    public required string SoundName { get; init; }

    public MixerChannel Channel { get; init; }

    public float Volume { get; init; } = 1;

    public bool Loop { get; init; }

    public override string Info => $"{(Loop ? "Loop" : "Play")} sound '{SoundName}' on channel {Channel} with volume {Volume}";

    protected override void Run()
    {
        // An empty name is reported whether or not the village has settled, and the task still
        // succeeds.
        if (SoundName.Length == 0)
        {
            Log.Warning("PlaySound Action: Missing or invalid parameters.");
        }
        else if (IsVillageSettled)
        {
            AudioManager.PlaySound(SoundName, Channel, Volume, Loop);
        }
    }
}

public sealed class StopSound : InstantTask
{
    public required string SoundName { get; init; }

    public MixerChannel Channel { get; init; }

    public override string Info => $"Stop sound '{SoundName}' on channel {Channel}";

    protected override void Run()
    {
        // Unlike PlaySound, this skips an empty name without a warning.
        if (SoundName.Length > 0 && IsVillageSettled)
        {
            AudioManager.StopSound(SoundName, Channel);
        }
    }
}

/// <summary>Does not wait for the move.</summary>
public sealed class PanAndZoomCamera : ActionTask
{
    public required Parameter<SceneObject> Target { get; init; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Zoom { get; init; }

    public float Duration { get; init; }

    protected override void OnEnter()
    {
        // Both the target and the village are needed before the camera is moved.
        if (Read(Target) is { } target && Village.Instance is { } village)
        {
            village.VillageCamera.PanAndZoomTo(target.Position, Zoom, Duration);
            End();
        }
        else
        {
            End(success: false);
        }
    }
}

public sealed class ShakeCamera : ActionTask
{
    public float Intensity { get; init; }

    public float Duration { get; init; }

    protected override void OnEnter()
    {
        Village.Instance?.VillageCamera.ShakeCamera(Intensity, Duration);
        // Without a village the call above is skipped and the task fails.
        End(Village.Instance is not null);
    }
}

/// <summary>Shows a film after a delay, unless the state is entered while the village loads or is left meanwhile.</summary>
public sealed class PlayVideo : ActionTask
{
    /// <summary>
    /// The Clock.Time at which the film is due, worked out anew at each entry.
    /// </summary>
    private float _startTime;

    public required string VideoFile { get; init; }

    /// <summary>Seconds.</summary>
    public float Delay { get; init; }

    protected override void OnEnter()
    {
        // Entered at 12 with a Delay of 3, the film starts at the first update at or after 15.
        _startTime = Clock.Time + Delay;
        // Ending here means OnUpdate never shows the film for a state passed through during
        // loading.
        if (!InstantTask.IsVillageSettled)
        {
            End();
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= _startTime)
        {
            // The film is not awaited, so the graph moves on as soon as it has been started.
            FilmPlayer.Play(VideoFile).Forget();
            End();
        }
    }
}
