using Content.Islands.Terrain;
using Engine.Physics;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Villages.ConditionZones;
using Orvane.Data;

namespace Content.Islands;

public static class ClimateZone
{
    /// <summary>Ground that turns back whoever is not dressed for it. The hearth must lie outside, as they run there.</summary>
    /// <param name="during">By default always.</param>
    public static SceneObject Build(string outfit, PeepBehaviour reaction, Shape outline, Conditions? during = null) =>
        new SceneObject($"Zone-{outfit}").With(
            new PolygonCollider { Points = [.. outline.Points.SkipLast(1)], PickPriority = -1 },
            new ClothingRequiredZone
            {
                PossibleSkins = [outfit],
                MissingSkinsBehaviours = [reaction],
                Conditions = during ?? new(),
            });
}
