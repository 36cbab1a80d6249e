/*
 * Ties a shipyard panel to one ship and to the stocks that its figures depend on. EnterState
 * stores the ship, subscribes to the stocks and fills the panel through the derived class's
 * Refresh, which runs again at each stock change until ExitState unsubscribes. The two calls must
 * pair up, since entering twice in a row would leave an extra subscription behind.
 */
using Engine.UI;
using Marrowfen.Ships;
using Modules;
using Orvane.Currency;

namespace Screens.Shipyard.Panels;

/// <summary>A panel of the shipyard. While it is on show it follows the wood, the stone and the vovevodur.</summary>
public abstract class ShipyardUIState(UIState state) : Component
{
    private VillageResource? _wood;
    private VillageResource? _stone;
    private CurrencyModule? _currencies;

    /// <summary>Raised when the panel no longer fits its ship.</summary>
    public event Action? OnReevaluateState;

    public UIState State => state;

    /// <summary>What the ship's picture plays; empty hides it.</summary>
    public string ShipAnimationName { get; init; } = "";

    public required ShipyardShipStats ShipStats { get; init; }

    protected ShipDefinition ShipDefinition { get; private set; } = null!;

    /// <summary>Only the panel for building has none.</summary>
    protected Ship Ship { get; private set; } = null!;

    protected int Wood => _wood?.Amount ?? 0;

    protected int Stone => _stone?.Amount ?? 0;

    protected int Vovevodur => _currencies?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance ?? 0;

    /// <summary>
    /// The ship may be null, and then the panel's Refresh must not read Ship.
    /// </summary>
    public void EnterState(ShipDefinition definition, Ship? ship)
    {
        (ShipDefinition, Ship) = (definition, ship!);
        _wood = Village.Current.ResourceManager.GetResource(VillageResourceType.Wood);
        _stone = Village.Current.ResourceManager.GetResource(VillageResourceType.Stone);
        _currencies = ModuleManager.GetModule<CurrencyModule>();
        _wood?.OnModified += HandleStockChanged;
        _stone?.OnModified += HandleStockChanged;
        _currencies?.OnCurrenciesUpdated += Refresh;
        ShipStats.Setup(definition);
        // Runs after the fields are set, because it reads them, and before the owner is activated,
        // so that the panel appears already filled in.
        Refresh();
        Owner.IsActive = true;
    }

    public void ExitState()
    {
        // Works on the objects that EnterState kept, so the handlers are taken off the same ones
        // they were added to.
        _wood?.OnModified -= HandleStockChanged;
        _stone?.OnModified -= HandleStockChanged;
        _currencies?.OnCurrenciesUpdated -= Refresh;
        Owner.IsActive = false;
    }

    protected static void SetButtonInteractable(Button button, bool isInteractable)
    {
        button.Interactable = isInteractable;
        button.Owner.Get<CanvasGroup>()?.Alpha = isInteractable ? 1 : 0.5f;
    }

    protected void ReevaluateState() => OnReevaluateState?.Invoke();

    protected abstract void Refresh();

    private void HandleStockChanged(VillageResource resource) => Refresh();
}
