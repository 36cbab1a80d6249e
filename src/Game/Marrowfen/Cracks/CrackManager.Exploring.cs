using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;
using Modules;
using Orvane.Currency;

namespace Marrowfen.Cracks;

public sealed partial class CrackManager
{
    /// <summary>
    /// A villager explores the crack, open or not, and closes it. True when it paid out. The closing is saved: a crack found
    /// open again after a reload would pay again. The find is told of and reported once it has been granted, which for
    /// vovevodur is only after that save; the report names this crack's village though the player has sailed on by then.
    /// </summary>
    public bool ExploreCrack(string crackId)
    {
        if (GetCrackData(crackId) is not { } record || CrackRepo.Instance?.GetCrack(crackId) is not { } crack)
        {
            return false;
        }

        SetOpen(crack, false);
        record.LastClosed = Now;
        NotifyModified();
        var village = Village.Instance?.VillageId;
        return DrawAndAward(allowFail: true, "amountToAward", grantOnceSaved: true, (item, amount) =>
        {
            Player.Instance.Notifications.AddNotification(new CrackNotification(item.RewardType, item.RewardId, amount));
            FeatureServices.ReportIn(
                village, "ZKW.ECONOMY.CRACK_VILLAGER", ("reward", $"{item.RewardId} {amount}"), ("crackID", crackId));
        }) is not null;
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
        if (DrawAndAward(allowFail: false, "amt", grantOnceSaved: false, announce: null) is not var (item, amount))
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
    /// <param name="grantOnceSaved">Sends a grant of vovevodur only once what is unsaved now has been saved.</param>
    /// <param name="announce">Runs right after the grant is applied or sent, and never for a grant that never goes.</param>
    private static (CrackRewardPoolItem Item, int Amount)? DrawAndAward(
        bool allowFail, string amountLabel, bool grantOnceSaved, Action<CrackRewardPoolItem, int>? announce)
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

        Award(item, amount, Village.Instance!, grantOnceSaved, () => announce?.Invoke(item, amount));
        return (item, amount);
    }

    private static void Award(CrackRewardPoolItem item, int amount, Village village, bool grantOnceSaved, Action announce)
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
                GrantVovevodur(amount, grantOnceSaved, announce);
                return;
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

        announce();
    }

    /// <summary>
    /// The backend grants vovevodur in a request of its own, which no save can join. Sent once the closing of the crack has
    /// been saved, a game that dies after the grant can never find the crack open to pay again; one that dies between the
    /// save and the grant loses the find, as a grant the backend refuses does, and tells of nothing.
    /// </summary>
    private static void GrantVovevodur(int amount, bool onceSaved, Action announce)
    {
        var saves = ModuleManager.GetModule<UserDataModule>();
        if (onceSaved && saves?.RequestSaveAtOnce() == true)
        {
            saves.WhenNextSaved(Grant);
        }
        else
        {
            Grant();
        }

        void Grant()
        {
            FeatureServices.FindVovevodur(nameof(CrackManager))
                ?.ModifyBalance(amount, () => { }, error => Log.Error($"<color=orange>{error}</color>"));
            announce();
        }
    }
}
