using Content.Skin;
using Orvane.GameEvents;

namespace Content.Sounds;

/// <summary>Rings when something bought in the store is handed over.</summary>
public sealed class PurchaseChime : Component
{
    protected override void OnEnable() => GameEventManager.Existing?.Subscribe<StoreItemPurchasedEvent>(Ring);

    protected override void OnDisable() => GameEventManager.Existing?.Unsubscribe<StoreItemPurchasedEvent>(Ring);

    private void Ring(StoreItemPurchasedEvent purchase) => InterfaceSound.Play(Sfx.Purchase);
}
