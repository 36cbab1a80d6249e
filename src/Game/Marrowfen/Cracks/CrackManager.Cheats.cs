using CheatsMenu;

namespace Marrowfen.Cracks;

public sealed partial class CrackManager
{
    private const string CheatGroup = "Cracks";

    [Cheat("Trigger Crack", CheatGroup)]
    public static void CheatCrack() => VillageCheats.RequireVillage()?.CrackManager.ShowRandomCrack();

    [Cheat("Toggle Collection Reward Only", CheatGroup)]
    public static void CheatToggleCollectionRewardOnly()
    {
        if (VillageCheats.RequireVillage() is not null)
        {
            CrackRewardPoolRepo.Instance?.ToggleCollectionRewardOnly();
        }
    }

    [Cheat("Clear Cracks", CheatGroup)]
    public static void CheatClearCracks() => VillageCheats.RequireVillage()?.CrackManager.ClearAllCracks();

    private void ShowRandomCrack()
    {
        if (GetCrackIds().Random() is { } id && CrackRepo.Instance?.GetCrack(id) is { EntityBool.Value: false } crack)
        {
            Open(crack, Data.Cracks[id]);
        }
    }

    private void ClearAllCracks()
    {
        foreach (var crack in RegisteredCracks().Where(crack => _activeCracks.Contains(crack.Id)))
        {
            SetOpen(crack, false);
        }
    }
}
