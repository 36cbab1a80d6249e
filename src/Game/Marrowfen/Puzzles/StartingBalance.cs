using Modules;
using Orvane.Currency;

namespace Marrowfen.Puzzles;

/// <summary>
/// The vovevodur balance as the backend reported it at this start, taken as the first island opens and before anything in this
/// run can move it: a reward's grant that an earlier run sent is judged by it, on whichever island of this run it was asked.
/// A soft restart reads the balances again, and takes it again.
/// </summary>
internal sealed class StartingBalance
{
    private (ModuleManager? Boot, int? Balance)? _taken;

    /// <returns>None without the currency.</returns>
    public static int? Take()
    {
        var (current, boot) = (Runtime.Service<StartingBalance>(), ModuleManager.Existing);
        if (current._taken?.Boot != boot)
        {
            current._taken = (boot, ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance);
        }

        return current._taken?.Balance;
    }
}
