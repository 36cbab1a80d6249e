namespace Engine;

/// <summary>The points of a frame at which systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before anything else: answers from the outside world are delivered.</summary>
    BetweenFrames,

    /// <summary>After scene changes and start callbacks, before the updates.</summary>
    Input,

    /// <summary>After the updates and routines, before the late updates.</summary>
    Animation,

    /// <summary>After the late updates, before the end-of-frame routines.</summary>
    Layout,

    /// <summary>After the frame's destructions.</summary>
    End,
}

/// <summary>A runtime service that is stepped once a frame, from its first use on.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}
