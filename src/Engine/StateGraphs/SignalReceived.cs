namespace Engine.StateGraphs;

/// <summary>Holds for a frame after a signal reached the graph while this transition's state was current.</summary>
public sealed class SignalReceived : ConditionTask
{
    private long? _receivedFrame;

    public required Signal Signal { get; init; }

    public override string Info => $"Signal '{Signal.Name}' received";

    protected internal override void SetWatching(bool watching)
    {
        _receivedFrame = null;
        Signal.Invoked -= Receive;
        if (watching)
        {
            Signal.Invoked += Receive;
        }
    }

    // The sender may update before or after this graph within a frame.
    protected override bool Check() => Clock.Frame - _receivedFrame <= 1;

    private void Receive(SceneObject? sender, SceneObject? receiver, bool isGlobal)
    {
        if (isGlobal || receiver == Owner)
        {
            _receivedFrame = Clock.Frame;
        }
    }
}
