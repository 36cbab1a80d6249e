using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Marrowfen.Features.DailyRewards;
using Marrowfen.Players;
using Marrowfen.Villages;
using Modules;
using Screens;
using Screens.DailyRewards;
using States;
using static Workbench.RealProcess.Stowaway;

namespace Workbench.Kills;

/// <summary>
/// The errand behind <c>kills --spin</c>: says what the player owns once the village has settled, then spins the daily wheel.
/// </summary>
internal static class Spinner
{
    /// <summary>When the saved calendar was last collected, in player seconds: each life's collection has its own time.</summary>
    public const string LastCollected = "last-collected";
    public const string CollectedAt = "collected-at";
    public const string Vovevodur = "vovevodur";
    public const string Stash = "stash";
    public const string Owed = "owed";
    public const string Spinning = "spinning";
    public const string PrizeAmount = "prize-amount";
    public const string PrizeKind = "prize-kind";
    public const string Stopped = "stopped";

    public enum Kind
    {
        Vovevodur,
        StashItem,

        /// <summary>Food and tech points, which the villagers spend and earn while the game starts.</summary>
        VillageStock,
    }

    /// <summary>A calendar day whose reward is a spin of the wheel.</summary>
    private const int WheelDay = 4;

    public static async Task Run()
    {
        Device.TargetFrameRate = 30;
        await UntilMenu();
        await Enter(VillageState.FirstVillageScene);
        var rewards = Player.Instance.DailyRewards;
        Report(LastCollected, rewards.Data.LastTimeCollected);

        // An owed prize is paid as the village opens; a vovevodur one is answered by the backend a moment later.
        await For(seconds: 4);
        Report(Owed, rewards.Data.OwedWheelPrize is null ? 0 : 1);
        Report(Vovevodur, Balance);
        Report(Stash, Village.Current.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)!.StashItems.Sum(item => item.Count));

        rewards.SetDailyRewardsState(WheelDay, Player.Instance.Time.GetTime() - DailyRewardsManager.SecondsBetweenRewards - 1, 0);
        var screen = await new ScreenReference<DailyRewardsScreen>().Open();
        screen.Setup();
        await For(seconds: 1);
        var wheel = screen.SpinnerController;
        screen.SelectCollectButton();
        Report(CollectedAt, rewards.Data.LastTimeCollected);

        // Saves come every half minute; half the spins have one during the turn, as a shopping player's would.
        if (Random.Shared.Next(2) == 0)
        {
            ModuleManager.RequireModule<UserDataModule>().RequestSaveASAP();
        }

        await Until(() => wheel.Spinning);
        var owed = rewards.Data.OwedWheelPrize!;
        Report(PrizeKind, (int)(owed.Id switch
        {
            PrizeIds.Vovevodur => Kind.Vovevodur,
            PrizeIds.Food or PrizeIds.TechPoints => Kind.VillageStock,
            _ => Kind.StashItem,
        }));
        Report(PrizeAmount, (int)MathF.Floor(owed.Amount * owed.Multiplier));
        Report(Spinning, 1);
        await Until(() => !wheel.Spinning);
        Report(Stopped, 1);
        while (true)
        {
            await For(seconds: 1);
        }
    }

    private static int Balance => ModuleManager.RequireModule<CurrencyModule>().GetCurrency("LS")!.Balance;
}
