namespace Engine.StateGraphs;

/// <summary>A named message to state graphs.</summary>
public sealed class Signal : Asset
{
    public delegate void Handler(SceneObject? sender, SceneObject? receiver, bool isGlobal);

    public event Handler? Invoked;

    /// <summary>A global signal reaches every graph that waits for it, any other only the receiver's.</summary>
    public void Invoke(SceneObject? sender, SceneObject? receiver, bool isGlobal) => Invoked?.Invoke(sender, receiver, isGlobal);
}
