using Corvel.MobileNotifications;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Villages;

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
        notification.Title = $"{termStem}_Title".Localize();
        notification.Body = $"{termStem}_Body".Localize();
        notification.DeliveryTime = Clock.LocalNow + after;
        GameNotificationManager.Instance.ScheduleNotification(notification);
    }
}
