namespace Screens.Kit;

/// <summary>Switches its object off after a number of frames.</summary>
public sealed class AutoDisable : Component
{
    /// <summary>
    /// Frames left. It is never wound up again: an object that is switched back on goes off in its first frame.
    /// </summary>
    public int Timer { get; set; } = 10;

    protected override void OnUpdate() => Owner.IsActive = --Timer > 0;
}
