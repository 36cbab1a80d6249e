/*
 * Reaches screens and the Vovevodur balance without a player's clicks, playing on until each
 * change has taken hold.
 */
using Modules;
using Orvane.Currency;
using Screens;

namespace Harness;

public sealed partial class Playtest
{
    public int Vovevodur => VovevodurCurrency.Balance;

    private static VirtualCurrency VovevodurCurrency =>
        ModuleManager.RequireModule<CurrencyModule>().GetCurrency(VirtualCurrency.Vovevodur)!;

    /// <summary>A short cut to a screen, for tests that are about what happens on it.</summary>
    public T OpenScreen<T>(Action<T>? setup = null)
        where T : AbstractScreen
    {
        // Nothing awaits the opening; the RunUntil below plays on until the screen is active, so
        // setup gets a live instance.
        new ScreenReference<T>().Open().Forget();
        RunUntil(ScreenManager.IsScreenActive<T>);
        setup?.Invoke(ScreenManager.GetScreenInstance<T>()!);
        return WaitForScreen<T>();
    }

    public void SetVovevodur(int balance)
    {
        VovevodurCurrency.SetBalance(balance);
        RunUntil(() => Vovevodur == balance);
    }
}
