/*
 * Adds cheat menu commands that open a random crack, close the open ones and switch the reward
 * pool to collection pieces only. Each command does nothing without a village, and the crack
 * commands go through the same Open and SetOpen as live play.
 */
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
        var ids = GetCrackIds();
        Log.Info($"<color=orange>crackcount: {ids.Count}</color>");
        if (ids.Count == 0)
        {
            return;
        }

        var index = Rng.Range(0, ids.Count);
        Log.Info($"<color=orange>random: {index}</color>");
        // The draw covers open cracks too and is not repeated, so picking one that is already open
        // changes nothing.
        if (CrackRepo.Instance?.GetCrack(ids[index]) is { EntityBool.Value: false } crack)
        {
            Open(crack, Data.Cracks[ids[index]]);
        }
    }

    private void ClearAllCracks()
    {
        // The loop walks the saved records, not _activeCracks, so SetOpen can remove ids from that
        // list meanwhile.
        foreach (var crack in RegisteredCracks().Where(crack => _activeCracks.Contains(crack.Id)))
        {
            // LastClosed is not stamped, so the recharge counts from the later of the stamps
            // already there.
            SetOpen(crack, false);
        }
    }
}
