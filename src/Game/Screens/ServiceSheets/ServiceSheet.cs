namespace Screens.ServiceSheets;

/// <summary>A dialog that a service waits on. Closed in any way but <see cref="Answer"/>, it answers with the default.</summary>
public abstract class ServiceSheet<TAnswer> : AbstractScreen
{
    internal Action<TAnswer?>? OnAnswer { get; set; }

    public void Answer(TAnswer? answer)
    {
        Tell(answer);
        Close();
    }

    protected override void OnDestroy() => Tell(default);

    private void Tell(TAnswer? answer)
    {
        OnAnswer?.Invoke(answer);
        OnAnswer = null;
    }
}
