using Engine.Films;
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Shows a film after a delay, unless the state is entered while the village loads or is left meanwhile.</summary>
public sealed class PlayVideo : ActionTask
{
    private float _startTime;

    public required string VideoFile { get; init; }

    /// <summary>Seconds.</summary>
    public float Delay { get; init; }

    protected override void OnEnter()
    {
        _startTime = Clock.Time + Delay;
        if (!InstantTask.IsVillageSettled)
        {
            End();
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= _startTime)
        {
            FilmPlayer.Play(VideoFile).Forget();
            End();
        }
    }
}
