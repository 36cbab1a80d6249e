/*
 * Starts a routine that waits out the optional delay, then plays the sound through AudioManager's
 * 3D pool.
 */
namespace Audio;

/// <summary>Plays a named sound at a place, once, when its object starts.</summary>
public sealed class PlaySound : Component
{
    public SceneObject? TransformToPlayAt { get; init; }

    public required float Volume { get; init; }

    public string ClipOrBucketName { get; init; } = "";

    public float SecondsBeforePlaying { get; init; }

    protected override void OnStart() => StartRoutine(PlayWhenDue());

    private IEnumerable<Wait> PlayWhenDue()
    {
        if (SecondsBeforePlaying > 0)
        {
            yield return Wait.Seconds(SecondsBeforePlaying);
        }

        // Checked after the wait, because the target may be destroyed meanwhile. Without a target
        // or a name nothing plays.
        if (TransformToPlayAt.IsAlive() && ClipOrBucketName.Length > 0)
        {
            AudioManager.PlaySoundAtPosition(ClipOrBucketName, TransformToPlayAt.Position, Volume);
        }
    }
}
