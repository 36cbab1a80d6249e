using Corvel.MobileNotifications;
using Marrowfen.Features.Crafting;
using Marrowfen.Features.DailyRewards;

namespace Modules;

/// <summary>Decides which reminders to leave behind each time the game goes to the background.</summary>
public sealed class LocalNotificationModule : ModuleBase
{
    private const double MinCraftingSeconds = 5;

    private static readonly int[] ComeBackHours = [12, 72, 120];

    public override string Name => "LocalNotifications";

    public override void Enter(ModuleManager manager)
    {
        GameNotificationManager.OnTriggerLocalNotifications += ScheduleNotifications;
        manager.ReportSuccess();
    }

    /// <summary>An hour before a streak of daily rewards would end. Going to the background does not leave this one.</summary>
    public static void ScheduleDailyRewardsNotifications()
    {
        if (Player.Existing is { IsLoaded: true, DailyRewards.Data: { Day: > 0 } streak } player)
        {
            var secondsLeft = streak.LastTimeCollected + DailyRewardsManager.SecondsUntilStreakEnds - player.Time.GetTime();
            Remind("Notif_DailyRewards", TimeSpan.FromSeconds(secondsLeft) - TimeSpan.FromHours(1));
        }
    }

    /// <summary>Sets both texts, or neither when a term is missing.</summary>
    public static bool TrySetNotificationStrings(string titleKey, string bodyKey, GameNotification notification)
    {
        if (!Terms.Has(titleKey) || !Terms.Has(bodyKey))
        {
            return false;
        }

        (notification.Title, notification.Body) = (titleKey.Localize(), bodyKey.Localize());
        return true;
    }

    protected internal override void OnDestroy() => GameNotificationManager.OnTriggerLocalNotifications -= ScheduleNotifications;

    private static void ScheduleNotifications()
    {
        if (!ModuleManager.Instance.AllLoaded)
        {
            return;
        }

        foreach (var hours in ComeBackHours)
        {
            Remind($"Notif_{hours}H", TimeSpan.FromHours(hours));
        }

        if (Village.Instance is { } village)
        {
            RemindOfCrafting(village.Features.Find<CraftingFeature>());
            RemindOfGenerator(village.Objects.GetObject(VovevodurGenerator.ObjectId)?.Owner.GetInChildren<VovevodurGenerator>());
        }
    }

    private static void RemindOfCrafting(CraftingFeature? crafting)
    {
        for (var i = 0; i < crafting?.GetStationsCount(); i++)
        {
            if (crafting.GetStation(i) is { State: CraftingStationState.Crafting } station
                && station.GetRealWorldSecondsRemaining() is > MinCraftingSeconds and var seconds)
            {
                Remind("Notif_Crafting", TimeSpan.FromSeconds(seconds));
            }
        }
    }

    private static void RemindOfGenerator(VovevodurGenerator? generator)
    {
        if (generator is { IsActive: true, CanCollect: false })
        {
            Remind("Notif_VovevodurGenerator", TimeSpan.FromSeconds(generator.SecondsUntilNextCollect));
        }
    }

    private static void Remind(string termStem, TimeSpan after)
    {
        var notification = GameNotificationManager.Instance.CreateNotification();
        var (title, body) = ($"{termStem}_Title", $"{termStem}_Body");
        if (!TrySetNotificationStrings(title, body, notification))
        {
            (notification.Title, notification.Body) = (title, body);
        }

        notification.DeliveryTime = Clock.LocalNow + after;
        GameNotificationManager.Instance.ScheduleNotification(notification);
    }
}
