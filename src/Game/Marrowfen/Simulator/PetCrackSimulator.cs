using Marrowfen.Cracks;

namespace Marrowfen.Simulator;

/// <summary>Replays, in steps of four player hours, how cracks open and close and a pet explores them unwatched.</summary>
public static class PetCrackSimulator
{
    private const double PlayerSecondsPerStep = 4 * 3600;

    public static void Simulate(Village village, double currentTime, double span, SimulatorSummary summary)
    {
        var cracks = village.CrackManager;
        List<string> open = [.. cracks.ActiveCracks];
        HashSet<string> explored = [];
        var step = PlayerSecondsPerStep * village.GameSettings.Time.SimTimeMultiplier;
        // Where a step no longer moves a clock this far on, none is left to replay.
        for (var time = currentTime - span + step; time < currentTime && time + step > time; time += step)
        {
            open.AddRange([.. cracks.GetCrackIds().Except(open).Where(id => TryOpen(cracks, id, time))]);
            open.RemoveAll(id => TryClose(cracks, id, time));
            explored.IntersectWith(open);
            if (open.Find(id => !explored.Contains(id)) is { } next)
            {
                explored.Add(next);
                Count(cracks.PetExploreCrack(next, showReward: false), summary);
            }
        }

        cracks.SyncCracksWithDataVars();
        cracks.SetDataModified();
    }

    // A saved record can outlive its crack on the isle; such a crack never opens, as in live play.
    private static bool TryOpen(CrackManager cracks, string id, double time)
    {
        if (CrackRepo.Instance?.Find(id) is not { } crack || cracks.GetCrackData(id) is not { } data
            || (float)Math.Max(data.LastShown, data.LastClosed) + crack.RechargeTime >= time || !RandomUtils.Chance(crack.Chance))
        {
            return false;
        }

        crack.EntityBool.Value = true;
        data.LastShown = time;
        return true;
    }

    private static bool TryClose(CrackManager cracks, string id, double time)
    {
        var (crack, data) = (CrackRepo.Instance!.GetCrack(id)!, cracks.GetCrackData(id)!);
        if (data.LastShown + crack.ActiveTime >= time)
        {
            return false;
        }

        crack.EntityBool.Value = false;
        data.LastClosed = time;
        return true;
    }

    private static void Count(PetCrackNotification? reward, SimulatorSummary summary)
    {
        if (reward is { RewardType: CrackRewardType.Currency })
        {
            summary.CrackPetTechpointGain += reward.RewardId == "TP" ? reward.Amount : 0;
            summary.CrackPetFoodGain += reward.RewardId == "FD" ? reward.Amount : 0;
        }
    }
}
