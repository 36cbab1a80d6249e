using Screens;
using Screens.ClothingHut;

namespace Marrowfen.Features;

/// <summary>Dresses villagers in outfits. One that the player has bought can be worn by any number of them.</summary>
public sealed class ClothingFeature() : VillageFeature(FeatureType.Clothing)
{
    public ScreenReference<ClothingHutScreen> ClothingHutScreen { get; init; } = new();

    public override void Launch() => Launch(null);

    public void Launch(Peep? peep) => ClothingHutScreen.OpenThen(screen => screen.Setup(peep));
}
