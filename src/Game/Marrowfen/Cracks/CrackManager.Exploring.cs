using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;
using Orvane.Currency;

namespace Marrowfen.Cracks;

public sealed partial class CrackManager
{
    /// <summary>A villager explores the crack, open or not, and closes it. True when it paid out.</summary>
    public bool ExploreCrack(string crackId)
    {
        if (GetCrackData(crackId) is not { } record || CrackRepo.Instance?.GetCrack(crackId) is not { } crack)
        {
            return false;
        }

        SetOpen(crack, false);
        record.LastClosed = Now;
        if (DrawAndAward(allowFail: true, "amountToAward") is not var (item, amount))
        {
            return false;
        }

        Player.Instance.Notifications.AddNotification(new CrackNotification(item.RewardType, item.RewardId, amount));
        FeatureServices.Report("ZKW.ECONOMY.CRACK_VILLAGER", ("reward", $"{item.RewardId} {amount}"), ("crackID", crackId));
        return true;
    }

    /// <summary>
    /// A pet never draws a blank. It leaves the closing stamp alone, which the simulation of time away relies on.
    /// </summary>
    public PetCrackNotification? PetExploreCrack(string crackId, bool showReward)
    {
        if (GetCrackData(crackId) is null || CrackRepo.Instance?.GetCrack(crackId) is not { } crack)
        {
            return null;
        }

        SetOpen(crack, false);
        if (DrawAndAward(allowFail: false, "amt") is not var (item, amount))
        {
            return null;
        }

        var pet = Village.GetCrackExploringPetTypeForVillage(Village.Instance!);
        var notification = new PetCrackNotification(item.RewardType, item.RewardId, amount, pet);
        if (showReward)
        {
            Player.Instance.Notifications.AddNotification(notification);
        }

        FeatureServices.Report("ZKW.ECONOMY.CRACK_PET", ("reward", $"{item.RewardId} {amount}"), ("crackID", crackId));
        return notification;
    }

    /// <summary>None for a blank, and when nothing in the pool is eligible.</summary>
    private static (CrackRewardPoolItem Item, int Amount)? DrawAndAward(bool allowFail, string amountLabel)
    {
        var items = CrackRewardPoolRepo.Instance?.GetAvailableRewards() ?? [];
        items.RemoveAll(each => !allowFail && each.RewardType == CrackRewardType.Fail);
        if (RandomUtils.GetRandomWeighted(items, items.ConvertAll(each => (float)each.Weight)) is not { } item)
        {
            return null;
        }

        var amount = item.Amounts.Count == 0 ? 1 : item.Amounts.Random();
        Log.Info($"<color=orange>Crack won: {item.RewardId} {amountLabel}: {amount} </color>");
        if (item.RewardType == CrackRewardType.Fail)
        {
            return null;
        }

        Award(item, amount, Village.Instance!);
        return (item, amount);
    }

    private static void Award(CrackRewardPoolItem item, int amount, Village village)
    {
        switch (item.RewardType, item.RewardId)
        {
            case (CrackRewardType.Resource, var id):
                village.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)?.ModifyStashItem(id, amount);
                break;
            case (CrackRewardType.Currency, "TP"):
                village.ResourceManager.GetResource(VillageResourceType.TechPoints)?.ModifyAmount(amount);
                break;
            case (CrackRewardType.Currency, "FD"):
                village.ResourceManager.GetResource(VillageResourceType.Food)?.ModifyAmount(amount);
                break;
            case (CrackRewardType.Currency, VirtualCurrency.Vovevodur):
                FeatureServices.FindVovevodur(nameof(CrackManager))
                    ?.ModifyBalance(amount, () => { }, error => Log.Error($"<color=orange>{error}</color>"));
                break;
            case (CrackRewardType.Currency, _):
                Log.Error("<color=red>UNRECOGNIZED CRACK REWARD TYPE</color>");
                break;
            case (CrackRewardType.Collectible, var id) when id.Split(':') is [var group, var piece, ..]:
                village.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.SetCollected(group, piece, true);
                break;
            case (CrackRewardType.KeyItem, _):
                Log.Error("<color=orange>key item rewards are unimplemented</color>");
                break;
            default:
                Log.Error($"<color=orange>Unrecognized Reward type {item.RewardType}</color>");
                break;
        }
    }
}
