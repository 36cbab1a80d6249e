using Modules;
using Services.Billing;

namespace Harness.Soaking;

public sealed partial class Soak
{
    private const int TriesToGetOut = 300;
    private const long AllowedGrowthBytes = 40 << 20;

    private static readonly string[] WaysOn = ["Play", "AP_Confirm", "NewVillage_Accept"];

    private long? _firstMemory;

    private static bool IsAStoreMissing =>
        ModuleManager.GetModule<PlayfabStoresModule>() is { } stores
            && stores.DefaultStoreIds.Any(id => stores.GetCatalogProducts(id) is null);

    private void CheckEveryStep()
    {
        if (_played >= _faultsUntil)
        {
            EndFaults();
        }

        ForgiveInjectedFailures();
        // Declining an offer's purchase counts as its failure, and a store that failed to load stays shut until the next launch.
        _game.ForgiveErrors($"Reason: {PurchaseFailureReason.UserCancelled}");
        if (IsAStoreMissing)
        {
            _game.ForgiveErrors("Could not find store page");
        }

        // Billing that failed to start stays unavailable until the next launch, and each purchase says so.
        if (ModuleManager.GetModule<IAPModule>() is { IsInAppPurchasingAvailable: false })
        {
            _game.ForgiveErrors("Purchasing is not available.");
        }

        _game.ThrowIfErrors();
        if (IsInVillage)
        {
            Require(_game.Vovevodur >= 0 && Resources.All(type => _game.Stock(type) >= 0), "A balance is negative.");
            Require(_game.Peeps.Distinct().Count() == _game.Peeps.Count, "A villager is in the village twice.");
        }
    }

    // A failing service may be complained of, but must never cause an exception. This runs every frame as well, since an
    // answer that was under way when the faults healed may fail within a long step that ends after the grace period.
    private void ForgiveInjectedFailures()
    {
        if (_played < _forgivingUntil && _game.Errors.All(error => error.Level == LogLevel.Error))
        {
            _game.ForgiveErrors("");
        }
    }

    private void Review()
    {
        Doing = "finding the way back to the village";
        EndFaults();
        GetBackToTheVillage();

        Doing = "closing and starting again";
        Headcount.RelaunchKeepingEveryVillager(_game);

        var memory = GC.GetTotalMemory(forceFullCollection: true);
        _firstMemory ??= memory;
        Require(
            memory - _firstMemory < AllowedGrowthBytes, $"Memory has grown from {_firstMemory >> 20} MB to {memory >> 20} MB.");
        GetBackToTheVillage();
        if (_outerIsle is not null)
        {
            _game.SettleOn(_outerIsle, settlers: 0);
        }
    }

    private void GetBackToTheVillage()
    {
        for (var tries = 0; !IsLookingAtVillage || !_game.CanClick("Options"); tries++)
        {
            Require(tries < TriesToGetOut,
                $"Stuck on {_game.TopScreen?.GetType().Name}, showing: {string.Join(" | ", _game.Texts())}");
            if (Array.Find(WaysOn, _game.CanClick) is { } wayOn)
            {
                _game.Click(wayOn);
            }
            else if (tries % 2 == 0 || IsLookingAtVillage)
            {
                _game.PressEscape();
            }
            else
            {
                ClickControl();
            }

            _game.RunFor(0.5);
            CheckEveryStep();
        }
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw _game.Failure(otherwise);
        }
    }
}
