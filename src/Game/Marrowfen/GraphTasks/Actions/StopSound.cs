/*
 * Stops a named sound on one mixer channel, but does nothing for an empty name or while the
 * village has yet to settle.
 */
using Audio;

namespace Marrowfen.GraphTasks.Actions;

public sealed class StopSound : InstantTask
{
    public required string SoundName { get; init; }

    public MixerChannel Channel { get; init; }

    public override string Info => $"Stop sound '{SoundName}' on channel {Channel}";

    protected override void Run()
    {
        if (SoundName.Length > 0 && IsVillageSettled)
        {
            AudioManager.StopSound(SoundName, Channel);
        }
    }
}
