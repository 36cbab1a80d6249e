/*
 * Starts a named sound on a mixer channel and ends without waiting for it to finish.
 */
using Audio;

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
        // Tested before the loading check, so an empty name is logged even while the village
        // loads; the task succeeds all the same.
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
