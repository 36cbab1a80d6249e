using Screens.Store;

namespace Marrowfen.Villages;

// TODO: the store, ad-reward, grant and deep-link entry points, and the drop-off boat.
public sealed partial class Village
{
    public Task<StoreScreen?> OpenStore(string pageName) => Task.FromResult<StoreScreen?>(null);

    partial void StartListeningToAds();

    partial void StopListeningToAds();
}
