using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Catalog;
using Orvane.Currency;

namespace Marrowfen.Features;

/// <remarks>
/// An outfit is paid for and granted in requests of their own, which no save can join: vovevodur are charged in one and the
/// outfit granted in the next, while tech points are taken in the village and the outfit granted in one. So that a game that dies
/// between them neither loses what was paid nor hands the outfit over for nothing, the purchase is saved in the village's
/// document before its first request goes, with the vovevodur balance held then or with the points taken, and cleared once the
/// grant is answered, or a refused grant's refund. The next opening of the village asks the inventory whether the grant landed,
/// and the balance whether the vovevodur were charged.
/// </remarks>
public sealed partial class ClothingFeature : IPersistable
{
    private const string Section = "clothing";
    private const string Subject = "outfit";
    private const string TechPoints = "TP";

    /// <summary>The purchase on its way, or about to be, whose grant has not been answered.</summary>
    private OutfitBuying? _buying;

    public event Action? OnModified;

    public string SaveKey => Section;

    private static int? Balance => ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance;

    private static bool IsOwned(string outfit) => ModuleManager.GetModule<InventoryModule>()?.GetItem(outfit) is not null;

    /// <summary>Left out while no purchase is on its way, so that a village without one saves as before.</summary>
    public void AddDataToDTO(DocumentDTO dto)
    {
        if (_buying is not null)
        {
            dto.Write(SaveKey, new ClothingData(_buying));
        }
    }

    public void LoadDataFromDTO(DocumentDTO dto)
    {
        if (dto.Data[Section] is JObject { } section && section["buying"] is { } buying && !IsWhole(buying))
        {
            section.Remove("buying");
            dto.Report(Section, "\"buying\" does not read whole, or names no outfit; it is dropped.");
        }

        _buying = dto.Read<ClothingData>(SaveKey)?.Buying;
    }

    /// <summary>
    /// Pays for an outfit, in vovevodur or in this village's tech points, and has it granted. The purchase is saved first, and
    /// each request goes only once the save holding it has landed.
    /// </summary>
    /// <param name="price">In vovevodur, or in tech points.</param>
    /// <param name="onGranted">The outfit is owned, by this purchase or another way meanwhile.</param>
    /// <param name="onFailed">Nothing was bought, and what was paid is given back.</param>
    public void Buy(CatalogProduct outfit, int price, bool inTechPoints, Action onGranted, Action<string> onFailed)
    {
        var points = Village.ResourceManager.GetResource(VillageResourceType.TechPoints);
        if (_buying is not null || !PaymentsUnderWay.TryBegin(Village.VillageId, Subject))
        {
            onFailed($"An outfit's purchase is on its way already; '{outfit.Id}' is not bought");
            return;
        }

        if (inTechPoints)
        {
            // Taken with the purchase saved, in one document, so that neither is saved without the other.
            points?.ModifyAmount(-price);
            _buying = new(outfit.Id, price, TechPoints, VovevodurBefore: null);
            OnModified?.Invoke();
            WhenSaved(() => Grant(outfit, onGranted, onFailed));
            return;
        }

        StampThenCharge(isFirst: true);

        // An answer that moves the balance while the stamp is being saved has it stamped and saved again, so that the balance
        // saved is the one held as the charge goes.
        void StampThenCharge(bool isFirst)
        {
            var isStamped = false;
            if (Balance is { } balance && _buying?.VovevodurBefore != balance && this.IsAlive())
            {
                _buying = new(outfit.Id, price, VirtualCurrency.Vovevodur, balance);
                OnModified?.Invoke();
                isStamped = true;
            }

            if ((isFirst || isStamped) && ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce() == true)
            {
                ModuleManager.GetModule<UserDataModule>()!.WhenNextSaved(() => StampThenCharge(isFirst: false));
            }
            else if (IsStillWanted(outfit, onGranted))
            {
                ModuleManager.RequireModule<CurrencyModule>().GetCurrency(VirtualCurrency.Vovevodur)!.ModifyBalance(
                    -price, () => Grant(outfit, onGranted, onFailed), error =>
                    {
                        Settle(village => village.Clear());
                        onFailed(error);
                    });
            }
        }
    }

    /// <summary>Sends what waits on the purchase's save once it has landed.</summary>
    private static void WhenSaved(Action send)
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        if (userData?.RequestSaveAtOnce() == true)
        {
            userData.WhenNextSaved(send);
        }
        else
        {
            send();
        }
    }

    /// <summary>
    /// Whether the outfit is still to be paid for and granted as its purchase's save lands. One got another way meanwhile is
    /// not paid for; tech points taken for it are given back. A village left meanwhile sends nothing: its next opening judges
    /// the purchase saved.
    /// </summary>
    private bool IsStillWanted(CatalogProduct outfit, Action onGranted)
    {
        if (!this.IsAlive())
        {
            PaymentsUnderWay.End(Village.VillageId, Subject);
            return false;
        }

        if (!IsOwned(outfit.Id))
        {
            return true;
        }

        Log.Info($"The outfit '{outfit.Id}' was got meanwhile; it is not paid for");
        if (_buying?.Currency == TechPoints)
        {
            GiveBack();
        }
        else
        {
            Settle(village => village.Clear());
        }

        onGranted();
        return false;
    }

    private void Grant(CatalogProduct outfit, Action onGranted, Action<string> onFailed)
    {
        if (_buying?.Currency == TechPoints && !IsStillWanted(outfit, onGranted))
        {
            return;
        }

        ModuleManager.RequireModule<InventoryModule>().AwardItems(
            [outfit.Id],
            _ =>
            {
                onGranted();
                Settle(village => village.Clear());
            },
            error =>
            {
                if (Holder is { } holder)
                {
                    holder.GiveBack();
                }
                else
                {
                    PaymentsUnderWay.End(Village.VillageId, Subject);
                }

                onFailed(error);
            });
    }

    /// <summary>
    /// Gives back what a purchase that was not granted took, and ends the purchase once that is answered: its record goes
    /// with a refund that landed, and is left for the village's next opening to judge with one that did not. Until then the
    /// purchase stays on its way, so that the village opened again meanwhile does not judge it by a balance still down by
    /// the price, and grant the outfit as the vovevodur come back.
    /// </summary>
    private void GiveBack()
    {
        var village = Village.VillageId;
        if (_buying is not { } buying)
        {
            PaymentsUnderWay.End(village, Subject);
        }
        else if (buying.Currency == TechPoints)
        {
            Village.ResourceManager.GetResource(VillageResourceType.TechPoints)?.ModifyAmount(buying.Price);
            Settle(holder => holder.Clear());
        }
        else if (ModuleManager.RequireModule<CurrencyModule>().GetCurrency(VirtualCurrency.Vovevodur) is { } vovevodur)
        {
            vovevodur.ModifyBalance(buying.Price, () => Settle(holder => holder.Clear()), error =>
            {
                PaymentsUnderWay.End(village, Subject);
                Log.Error($"The {buying.Price} vovevodur paid for '{buying.Id}' were not given back ({error}); the purchase " +
                    "is judged when the village next opens");
            });
        }
        else
        {
            PaymentsUnderWay.End(village, Subject);
        }
    }

    /// <summary>
    /// This village's feature: here while it is open, in the same village opened again since, or none while it is left, for
    /// its next opening judges the purchase saved.
    /// </summary>
    private ClothingFeature? Holder =>
        this.IsAlive() ? this : Scenes.FindAll<ClothingFeature>().Find(other => other.IsVillage(Village.VillageId));

    /// <summary>Ends a purchase in this village, in its <see cref="Holder"/>.</summary>
    private void Settle(Action<ClothingFeature> end)
    {
        PaymentsUnderWay.End(Village.VillageId, Subject);
        if (Holder is { } holder)
        {
            end(holder);
        }
    }

    private bool IsVillage(string village) => this.IsAlive() && Village.VillageId == village;

    /// <summary>Its record goes in a save sent at once, before the player can spend and make the stamp tell nothing.</summary>
    private void Clear()
    {
        if (_buying is not null)
        {
            _buying = null;
            OnModified?.Invoke();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        }
    }

    /// <summary>
    /// Judges a purchase that an earlier run left on its way. An outfit the inventory holds was granted. One paid in tech points
    /// was paid, as they were saved taken, and is asked for again. For vovevodur the balance tells: unchanged, nothing was
    /// charged; down by the price, the charge landed and the outfit is granted; any other change cannot tell, and the outfit
    /// is granted rather than lost, since vovevodur are bought with money. Nobody is dressed in it: who was to wear it is not
    /// saved, and the hut is not open.
    /// </summary>
    private void Judge(OutfitBuying buying)
    {
        if (IsOwned(buying.Id))
        {
            Log.Info($"The outfit '{buying.Id}' was granted before the game stopped");
            Clear();
            return;
        }

        var fallen = buying.VovevodurBefore - Balance;
        if (buying.Currency == TechPoints)
        {
            Log.Info($"The outfit '{buying.Id}' was paid in tech points before the game stopped; it is asked for again");
        }
        else if (fallen == 0)
        {
            Log.Info($"The charge for the outfit '{buying.Id}' sent before the game stopped did not land; nothing was bought");
            Clear();
            return;
        }
        else if (fallen == buying.Price)
        {
            Log.Info($"The charge of {buying.Price} for the outfit '{buying.Id}' landed before the game stopped; it is granted");
        }
        else
        {
            Log.Warning($"The vovevodur balance went from {buying.VovevodurBefore} to {Balance?.ToString() ?? "unknown"} " +
                $"since the charge of {buying.Price} for the outfit '{buying.Id}' was sent; whether it landed cannot be told, " +
                "and it is granted rather than lost");
        }

        var village = Village.VillageId;
        PaymentsUnderWay.TryBegin(village, Subject);

        // A refusal keeps the purchase saved, to be asked for again at the next opening: what paid for it is not known here.
        ModuleManager.RequireModule<InventoryModule>().AwardItems(
            [buying.Id],
            _ => Settle(holder => holder.Clear()),
            error =>
            {
                PaymentsUnderWay.End(village, Subject);
                Log.Warning($"The outfit '{buying.Id}' paid before the game stopped was not granted ({error}); it is asked " +
                    "for again when the village next opens");
            });
    }

    /// <summary>
    /// A record that names no outfit of the catalog, or holds no whole price, currency or balance, cannot be judged.
    /// </summary>
    private static bool IsWhole(JToken buying) =>
        buying is JObject record
        && record["outfit"] is JValue { Value: string outfit }
        && ModuleManager.GetModule<CatalogModule>()?.GetProduct(outfit) is { Class: "clothingitem" }
        && record["price"] is JValue { Value: long price } && price is > 0 and <= int.MaxValue
        && record["currency"] is JValue { Value: string currency }
        && (currency == TechPoints || (currency == VirtualCurrency.Vovevodur
            && record["vovevodurBefore"] is JValue { Value: long balance } && balance is >= 0 and <= int.MaxValue));

    internal sealed record ClothingData([property: JsonProperty("buying")] OutfitBuying? Buying);

    /// <param name="Id">The outfit's product.</param>
    /// <param name="Price">In the currency paid with.</param>
    /// <param name="Currency">Vovevodur, or "TP" for the village's tech points.</param>
    /// <param name="VovevodurBefore">For vovevodur, the balance held as the charge went, saved before it went.</param>
    internal sealed record OutfitBuying(
        [property: JsonProperty("outfit")] string Id,
        [property: JsonProperty("price")] int Price,
        [property: JsonProperty("currency")] string Currency,
        [property: JsonProperty("vovevodurBefore", NullValueHandling = NullValueHandling.Ignore)] int? VovevodurBefore);
}
