using Marrowfen.InteractiveObjects.Components;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Currency;

namespace Marrowfen.Features.Crafting;

// The backend takes vovevodur in a request of its own, which no save can join. A spend is therefore saved, with the balance
// held as its charge goes, before the charge is sent, and cleared in the same save as what it bought. A game that dies in
// between tells at the next opening of the village by the balance whether the charge landed.
public sealed partial class CraftingFeature
{
    public const string UnlockSpend = "unlock";
    public const string SkipTimeSpend = "skip";
    public const string RegrowthSpend = "regrowth";

    /// <summary>The most spends judged together; more than that cannot be told apart, and are all handed over.</summary>
    private const int MostSpendsJudged = 10;

    /// <summary>Far above any price the village asks; a saved price above it is damage, and sums of them stay in range.</summary>
    private const int MostPrice = 1_000_000;

    private bool _areSpendsJudged;

    /// <summary>
    /// Whether the saved spends were damaged: a member that is not a list is left out, and a record that does not read, or
    /// names no purchase, no target or no station there is, a price not above 0 or past all reason, or no whole balance of
    /// 0 or more, is dropped, the rest kept. A balance read as 0 where none was saved would hand the purchase over untold.
    /// </summary>
    private bool DropDamagedSpends(JObject section)
    {
        if (!section.ContainsKey("spends"))
        {
            return false;
        }

        if (section["spends"] is not JArray spends)
        {
            section.Remove("spends");
            return true;
        }

        var damaged = spends.Where(record => record is not JObject { } fields
            || fields["vovevodurBefore"] is not JValue { Value: long and >= 0 and <= int.MaxValue }
            || !Reads<CraftingSpendData>(record) || !IsSound(GameJson.FromToken<CraftingSpendData>(record))).ToList();
        damaged.ForEach(record => record.Remove());
        if (spends.Count == 0)
        {
            section.Remove("spends");
        }

        return damaged.Count > 0;
    }

    private bool IsSound(CraftingSpendData spend) => spend.Price is > 0 and <= MostPrice && (spend.Buys is RegrowthSpend
        ? !string.IsNullOrEmpty(spend.For)
        : spend.Buys is UnlockSpend or SkipTimeSpend && int.TryParse(spend.For, out var index) && index >= 0
            && index < StationDefinitions.Count);

    /// <summary>Charges the price for what it buys, once the spend and the balance held as the charge goes are saved.</summary>
    /// <param name="buys"><see cref="UnlockSpend"/>, <see cref="SkipTimeSpend"/> or <see cref="RegrowthSpend"/>.</param>
    /// <param name="target">The station's index, or the id of the object that grows back.</param>
    /// <param name="onLanded">Hands over what was bought; the spend is cleared in the same save.</param>
    /// <param name="isWanted">Whether what the price buys is still to be had, asked just before the charge goes: the save
    /// before it may have waited long enough for a crafting to finish, a station to be unlocked or a patch to grow back some
    /// other way, also in a village left meanwhile. If not, the spend is refused without a charge.</param>
    public void Spend(
        string buys,
        string target,
        int price,
        VirtualCurrency vovevodur,
        Action onLanded,
        Action<string> onRefused,
        Func<bool>? isWanted = null)
    {
        var villageId = Village.VillageId;
        var saves = ModuleManager.GetModule<UserDataModule>();
        var spend = new CraftingSpendData(buys, target, price, vovevodur.Balance);
        UserDataModule.ChangeTogether(() =>
        {
            (Data.Spends ??= []).Add(spend);
            SetDataModified();
        });
        StampThenCharge(isFirst: true);

        // An answer that lands while the spend is being saved moves the balance: it is stamped again, as the one stamped last,
        // where the spend is kept now (the village may have been left meanwhile), and saved again, so that the balance saved
        // is the one held as the charge goes.
        void StampThenCharge(bool isFirst)
        {
            var isStamped = false;
            if (spend.VovevodurBefore != vovevodur.Balance)
            {
                var stamped = spend with { VovevodurBefore = vovevodur.Balance };
                UserDataModule.ChangeTogether(() => isStamped = ReplaceSpend(villageId, spend, stamped));
                spend = isStamped ? stamped : spend;
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                WhenLanded(saves, () => StampThenCharge(isFirst: false));
                return;
            }

            if (isWanted?.Invoke() == false)
            {
                Refused($"the {buys} is no longer wanted");
                return;
            }

            vovevodur.ModifyBalance(
                -price,
                () =>
                {
                    UserDataModule.ChangeTogether(() =>
                    {
                        onLanded();
                        ReplaceSpend(villageId, spend, null);
                    });

                    // What was bought and the spend's clearing go at once, before the player spends on.
                    saves?.RequestSaveAtOnce();
                },
                Refused);
        }

        // Refused, or never sent, the charge did not land: the spend is cleared in a save sent at once, so that no later
        // balance is taken for it.
        void Refused(string error)
        {
            ReplaceSpend(villageId, spend, null);
            saves?.RequestSaveAtOnce();
            onRefused(error);
        }
    }

    /// <summary>
    /// Runs the action once the save that holds what was just queued together has landed. Queued together, it leads the
    /// queue, so the next batch prepared holds it, and the batch after that is prepared only once that one has landed; a
    /// save that leaves nothing queued says so sooner. A busy village thus does not hold the charge back until its queue
    /// runs dry.
    /// </summary>
    private static void WhenLanded(UserDataModule saves, Action action)
    {
        var (prepared, isDone) = (0, false);
        UserDataModule.OnUserDataAboutToSave += Prepared;
        saves.WhenNextSaved(Done);

        void Prepared(UserDataModule preparing)
        {
            // A soft restart drops the action with the answers still on their way.
            if (preparing != saves)
            {
                isDone = true;
                UserDataModule.OnUserDataAboutToSave -= Prepared;
            }
            else if (++prepared == 2)
            {
                Done();
            }
        }

        void Done()
        {
            if (!isDone)
            {
                isDone = true;
                UserDataModule.OnUserDataAboutToSave -= Prepared;
                action();
            }
        }
    }

    protected override void OnUpdate()
    {
        // In the first frame, once every object of the village has started.
        if (!_areSpendsJudged)
        {
            _areSpendsJudged = true;
            JudgeSpends();
        }
    }

    private static string Subject(CraftingSpendData spend) =>
        spend.Buys == RegrowthSpend ? spend.For : $"CraftingStation{spend.For}";

    /// <summary>
    /// Sums of the prices, by which spends they are made of: the spends named by a bit each, in the order saved.
    /// </summary>
    private static IEnumerable<(int Mask, int Sum)> PriceSums(List<CraftingSpendData> spends) =>
        Enumerable.Range(0, 1 << spends.Count).Select(mask =>
            (mask, Enumerable.Range(0, spends.Count).Where(bit => (mask & (1 << bit)) != 0).Sum(bit => spends[bit].Price)));

    /// <summary>
    /// Spends saved by an earlier run, whose answers were lost with it, are held against the balance. Every other spend was
    /// awaiting its answer when the one stamped last was saved, so the fall from that one's balance is the sum of the prices
    /// of those that landed: what they bought is handed over, and the rest bought nothing. A fall that no one choice of them
    /// makes cannot tell, and every spend it may hold is handed over: vovevodur are bought for money, and a paid thing lost
    /// is the worse error.
    /// </summary>
    private void JudgeSpends()
    {
        if (Data.Spends is not { Count: > 0 } spends
            || spends.Any(spend => PaymentsUnderWay.IsUnderWay(Village.VillageId, Subject(spend)))
            || FeatureServices.FindVovevodur(nameof(CraftingFeature)) is not { } vovevodur)
        {
            return;
        }

        var before = spends[^1].VovevodurBefore;
        var spent = before - vovevodur.Balance;
        var what = string.Join(", ", spends.Select(spend => $"{spend.Price} to {spend.Buys} {spend.For}"));
        List<int> choices = spends.Count > MostSpendsJudged ? []
            : [.. PriceSums(spends).Where(each => each.Sum == spent).Select(each => each.Mask)];
        var landed = choices.Aggregate(0, (all, mask) => all | mask);
        if (choices.Count == 1)
        {
            Log.Info($"CraftingFeature: of the vovevodur asked for before the game stopped ({what}), {spent} were taken");
        }
        else
        {
            Log.Warning($"CraftingFeature: the vovevodur balance went from {before} to {vovevodur.Balance} since the game " +
                $"asked for vovevodur ({what}); which were taken cannot be told, and what they may have bought is handed " +
                "over rather than lost");
        }

        UserDataModule.ChangeTogether(() =>
        {
            for (var bit = 0; bit < spends.Count; bit++)
            {
                if (choices.Count == 0 || (landed & (1 << bit)) != 0)
                {
                    Buy(spends[bit]);
                }
            }

            Data.Spends = null;
            SetDataModified();
        });
    }

    private void Buy(CraftingSpendData spend)
    {
        if (spend.Buys == RegrowthSpend)
        {
            if (Village.Objects.GetObject(spend.For)?.Owner.Get<Regenerative>() is { } regrowing)
            {
                regrowing.ForceRegenerate();
            }
            else
            {
                // An unknown target is damage, told of as the other unfit spends are; the rest of the crafting is kept.
                Log.Error($"The regrowth of {spend.For} paid for is lost: no object there grows back");
                ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(Village.VillageId);
            }
        }
        else if (int.TryParse(spend.For, out var index) && GetStation(index) is { } station)
        {
            if (spend.Buys == UnlockSpend)
            {
                Unlocked(station);
            }
            else if (station.State == CraftingStationState.Crafting)
            {
                Skipped(station, spend.Price);
            }
            else
            {
                Log.Warning($"CraftingFeature: the skip of station {index} paid for bought nothing: it is no longer crafting");
            }
        }
    }

    /// <summary>
    /// Where the village is open, on its feature; else in its saved document, where it is still the same spend. A spend
    /// stamped again becomes the one stamped last.
    /// </summary>
    /// <param name="replacement">None clears the spend.</param>
    /// <returns>Whether the spend was found and replaced.</returns>
    private bool ReplaceSpend(string villageId, CraftingSpendData spend, CraftingSpendData? replacement)
    {
        var holder = !IsDestroyed ? this
            : Villages.Village.Instance is { } open && open.VillageId == villageId ? open.Features.Find<CraftingFeature>()
            : null;
        if (holder is not null)
        {
            if (holder.Data.Spends?.Remove(spend) != true)
            {
                return false;
            }

            if (replacement is not null)
            {
                holder.Data.Spends.Add(replacement);
            }

            holder.Data.Spends = holder.Data.Spends is [] ? null : holder.Data.Spends;
            holder.SetDataModified();
            return true;
        }

        var isReplaced = false;
        VillagePersistence.ChangeLeftBehind(villageId, document =>
        {
            if (document.Data[SaveKey] is not JObject section || section["spends"] is not JArray saved
                || saved.FirstOrDefault(each => Reads<CraftingSpendData>(each)
                    && GameJson.FromToken<CraftingSpendData>(each) == spend) is not { } found)
            {
                return false;
            }

            found.Remove();
            if (replacement is not null)
            {
                saved.Add(GameJson.ToToken(replacement));
            }

            if (saved.Count == 0)
            {
                section.Remove("spends");
            }

            return isReplaced = true;
        });
        return isReplaced;
    }
}
