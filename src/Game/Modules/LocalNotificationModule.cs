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
            Remind("Notif_DailyRewards", secondsLeft - TimeSpan.FromHours(1).TotalSeconds);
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

    public static void ScheduleDefaultNotifications()
    {
        foreach (var hours in ComeBackHours)
        {
            Remind($"Notif_{hours}H", TimeSpan.FromHours(hours).TotalSeconds);
        }
    }

    public static void ScheduleCraftingRecipesNotifications()
    {
        var crafting = Village.Instance?.Features.Find<CraftingFeature>();
        for (var i = 0; i < crafting?.GetStationsCount(); i++)
        {
            if (crafting.GetStation(i) is { State: CraftingStationState.Crafting } station
                && station.GetRealWorldSecondsRemaining() is > MinCraftingSeconds and var seconds)
            {
                Remind("Notif_Crafting", seconds);
            }
        }
    }

    public static void ScheduleVovevodurGeneratorNotifications()
    {
        var generator = Village.Instance?.Objects.GetObject(VovevodurGenerator.ObjectId)?.Owner.GetInChildren<VovevodurGenerator>();
        if (generator is { IsActive: true, CanCollect: false })
        {
            Remind("Notif_VovevodurGenerator", generator.SecondsUntilNextCollect);
        }
    }

    public static GameNotification CreateAndScheduleNotification(string title, string body, DateTime deliveryTime)
    {
        var notification = GameNotificationManager.Instance.CreateNotification();
        (notification.Title, notification.Body, notification.DeliveryTime) = (title, body, deliveryTime);
        GameNotificationManager.Instance.ScheduleNotification(notification);
        return notification;
    }

    protected internal override void OnDestroy() => GameNotificationManager.OnTriggerLocalNotifications -= ScheduleNotifications;

    private static void ScheduleNotifications()
    {
        if (!ModuleManager.Instance.AllLoaded)
        {
            return;
        }

        ScheduleDefaultNotifications();
        ScheduleCraftingRecipesNotifications();
        ScheduleVovevodurGeneratorNotifications();
    }

    /// <summary>
    /// Each text on its own: an untranslated term shows as itself beside a translated one. The seconds come from saved times,
    /// which may put the moment where no date can be, or make it no number: such a reminder is not made, and the others are.
    /// </summary>
    private static void Remind(string termStem, double secondsAhead)
    {
        var now = Clock.LocalNow;
        var (earliest, latest) = ((DateTime.MinValue - now).TotalSeconds + 1, (DateTime.MaxValue - now).TotalSeconds - 1);
        if (secondsAhead > earliest && secondsAhead < latest)
        {
            CreateAndScheduleNotification(
                $"{termStem}_Title".Localize(), $"{termStem}_Body".Localize(), now + TimeSpan.FromSeconds(secondsAhead));
        }
    }
}
