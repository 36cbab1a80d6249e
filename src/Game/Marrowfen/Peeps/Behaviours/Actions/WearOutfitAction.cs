using BehaviourSystem.Actions;
using Marrowfen.Peeps.Skins;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Goes before a headdress is given, which stays on only with the outfit it belongs to.</summary>
public sealed class WearOutfitAction : PeepAction
{
    public required string SkinKey { get; init; }

    public override string Name => $"{PrettyName} ({SkinKey})";

    protected override ActionResult Act(Peep peep)
    {
        peep.WearOutfit(SkinKey);
        return Done();
    }
}
