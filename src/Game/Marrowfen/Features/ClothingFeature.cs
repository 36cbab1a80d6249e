namespace Marrowfen.Features;

// TODO: open the clothing hut's screen, for the villager when there is one.
public sealed class ClothingFeature() : VillageFeature(FeatureType.Clothing)
{
    public override void Launch() => Launch(null);

    public void Launch(Peep? peep) => Log.Info($"The clothing hut has no screen yet to show {peep?.DisplayName ?? "anyone"}");
}
