using Newtonsoft.Json;
using Screens;
using Screens.Rewards;
using Screens.Store;

namespace Marrowfen.Store;

/// <summary>Applies the potions that are bought in the store. One that is given or watched for does nothing.</summary>
public sealed class PotionManager : SavedSection<PotionManagerData>
{
    private const string PotionItemClass = "potion";
    private const float UpdateInterval = 1;
    private const double SpeedPotionSeconds = 6 * 3600;

    private float _lastUpdateTime;

    public PotionManager(VillagePersistence persistence)
        : base("potion_manager", new PotionManagerData())
    {
        persistence.RegisterPersistable(this);
        GameEventManager.Existing?.Subscribe<StoreItemPurchasedEvent>(OnStoreItemPurchased);
    }

    private static double Now => Player.Instance.Time.GetTime();

    public bool IsPotionActive(PotionType type) => Data.PotionExpirationTimes.ContainsKey(type);

    public void Update()
    {
        if (Clock.Time - _lastUpdateTime < UpdateInterval)
        {
            return;
        }

        _lastUpdateTime = Clock.Time;
        foreach (var (type, expiration) in Data.PotionExpirationTimes)
        {
            if (expiration < Now)
            {
                Data.PotionExpirationTimes.Remove(type);
                NotifyModified();
            }
        }
    }

    public void Cleanup() => GameEventManager.Existing?.Unsubscribe<StoreItemPurchasedEvent>(OnStoreItemPurchased);

    private static PotionType UseCureAllPotion()
    {
        foreach (var health in Village.Current.Peeps.GetAlivePeeps().Select(peep => peep.HealthStatus))
        {
            health.CureSick();
            health.CureCurse(null);
            health.CureEgotitus();
            if (health.Health != HealthStatus.FullHealth)
            {
                health.ModifyHealth(HealthStatus.FullHealth - health.Health, "potion");
            }
        }

        return PotionType.CureAll;
    }

    private PotionType UseSpeedPotion()
    {
        // One that has run out but is not yet checked, as in a village's first frame after a long absence, runs no more.
        var expirations = Data.PotionExpirationTimes;
        expirations[PotionType.Speed] = Math.Max(expirations.GetValueOrDefault(PotionType.Speed, Now), Now) + SpeedPotionSeconds;
        NotifyModified();
        Village.Current.RequestSaveASAP();
        return PotionType.Speed;
    }

    private void OnStoreItemPurchased(StoreItemPurchasedEvent purchase)
    {
        if (purchase.Product is not { Class: PotionItemClass } potion)
        {
            return;
        }

        var type = potion.Id switch
        {
            "potion_cureall" => UseCureAllPotion(),
            "potion_speed" => UseSpeedPotion(),
            _ => PotionType.None,
        };
        ScreenManager.GetScreenInstance<StoreScreen>()?.Close();
        var term = $"Store/UsedPotion_{type}";
        PotionUsedPopup.Display($"{term}_Title".Localize(), $"{term}_Desc".Localize(), potion.Sprite).Forget();
    }
}

public sealed class PotionManagerData
{
    /// <summary>In player seconds, so a potion also wears off while the game is closed.</summary>
    /// <remarks>Set when read, so that one that is no map is refused rather than passed over, losing every potion.</remarks>
    [JsonProperty("potion_expirations")]
    public Dictionary<PotionType, double> PotionExpirationTimes { get; private set; } = [];
}
