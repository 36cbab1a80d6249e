using Screens;

namespace States;

/// <summary>A state that shows one screen, which stays up until the next state's screen has been stacked over it.</summary>
public abstract class ScreenState<TScreen> : StateBase
    where TScreen : AbstractScreen
{
    private TScreen? _screen;

    public ScreenReference<TScreen> ScreenRef { get; init; } = new();

    /// <summary>The screen while it is open.</summary>
    protected TScreen? Screen => _screen.OrNull();

    protected async Task<TScreen> OpenScreen() => _screen = await ScreenRef.Open();

    protected IEnumerable<Wait> CloseScreenUnder<TNext>()
        where TNext : AbstractScreen
    {
        yield return Wait.Until(ScreenManager.IsScreenActive<TNext>);
        Screen?.Close();
    }
}
