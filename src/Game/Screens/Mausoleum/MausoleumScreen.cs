using Marrowfen.Features;

namespace Screens.Mausoleum;

// TODO: list the crypt's dead and offer to revive them.
public sealed class MausoleumScreen : AbstractScreen
{
    public CryptFeature? Feature { get; private set; }

    public void Setup(CryptFeature feature) => Feature = feature;
}
