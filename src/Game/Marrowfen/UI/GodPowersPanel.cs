namespace Marrowfen.UI;

// TODO: the panel of god powers.
public sealed class GodPowersPanel : Singleton<GodPowersPanel>
{
    public void Hide()
    {
    }
}
