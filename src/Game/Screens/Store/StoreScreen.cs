using Orvane.Currency;

namespace Screens.Store;

// TODO: the store's pages.
public sealed class StoreScreen : AbstractScreen
{
    public void ShowCurrency(VirtualCurrencyDefinition currency)
    {
    }

    public void ShowResource(VillageResourceType resourceType)
    {
    }
}
