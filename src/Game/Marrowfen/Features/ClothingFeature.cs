using Screens;
using Screens.ClothingHut;

namespace Marrowfen.Features;

/// <summary>Dresses villagers in outfits. One that the player has bought can be worn by any number of them.</summary>
public sealed partial class ClothingFeature() : VillageFeature(FeatureType.Clothing)
{
    public ScreenReference<ClothingHutScreen> ClothingHutScreen { get; init; } = new();

    public override void Launch() => Launch(null);

    public void Launch(Peep? peep) => ClothingHutScreen.OpenThen(screen => screen.Setup(peep));

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Get<VillagePersistence>()?.RegisterPersistable(this);
    }

    protected override void OnStart()
    {
        if (_buying is { } earlier && !PaymentsUnderWay.IsUnderWay(Village.VillageId, Subject))
        {
            Judge(earlier);
        }
    }
}
