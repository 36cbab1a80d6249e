namespace Marrowfen.Store;

// TODO: keep the bought potions and let them expire.
public sealed class PotionManager : SavedSection<Dictionary<string, object>>
{
    public PotionManager(VillagePersistence persistence)
        : base("potion_manager", []) => persistence.RegisterPersistable(this);

    public bool IsPotionActive(PotionType type) => false;

    public void Update()
    {
    }

    public void Cleanup()
    {
    }
}
