namespace Marrowfen.Villages;

// TODO: the store, ad-reward, grant and deep-link entry points, and the drop-off boat.
public sealed partial class Village
{
    public void OpenStore(string pageName) => Log.Info($"The store has no page \"{pageName}\" yet.");

    partial void StartListeningToAds();

    partial void StopListeningToAds();
}
