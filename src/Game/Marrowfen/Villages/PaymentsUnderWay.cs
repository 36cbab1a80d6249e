using Modules;

namespace Marrowfen.Villages;

/// <summary>
/// The vovevodur calls of a village's objects that await the backend's answer, by village and by what they pay for. They
/// outlive the village that asked, so that a player who leaves it and comes back before the answer cannot pay again. A soft
/// restart drops the answers still on their way, and with them what was asked before it.
/// </summary>
public sealed class PaymentsUnderWay
{
    private readonly List<(ModuleManager? Boot, string Village, string Subject)> _asked = [];

    private static PaymentsUnderWay Current => Runtime.Service<PaymentsUnderWay>();

    public static bool IsUnderWay(string village, string subject) => Current.Holds(village, subject);

    /// <returns>False when that payment is under way already; else it is until <see cref="End"/>.</returns>
    public static bool TryBegin(string village, string subject)
    {
        if (Current.Holds(village, subject))
        {
            return false;
        }

        Current._asked.Add((ModuleManager.Existing, village, subject));
        return true;
    }

    public static void End(string village, string subject) => Current._asked.Remove((ModuleManager.Existing, village, subject));

    private bool Holds(string village, string subject)
    {
        var boot = ModuleManager.Existing;
        _asked.RemoveAll(entry => entry.Boot != boot);
        return _asked.Contains((boot, village, subject));
    }
}
