namespace Marrowfen.Villages;

// TODO: the store, ad-reward, grant and deep-link entry points, and the drop-off boat.
public sealed partial class Village
{
    partial void StartListeningToAds();

    partial void StopListeningToAds();
}
