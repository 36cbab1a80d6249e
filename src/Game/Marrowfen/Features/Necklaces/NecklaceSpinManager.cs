using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Inventory;

namespace Marrowfen.Features.Necklaces;

/// <summary>
/// The necklaces previewed beside a village's wheel, which are saved only along with some other change, and the necklace a
/// spin won until the spin is used up.
/// </summary>
/// <remarks>
/// The backend uses a spin up in a request of its own, which no save can join. So that a game that dies between that and the
/// save that puts the necklace on neither loses the necklace nor draws another, the necklace won is saved first with the spins
/// held as the spin goes, and the next opening of the village holds the spins held then against it.
/// </remarks>
public sealed class NecklaceSpinManager : SavedSection<NecklaceSpinManager.NecklaceSpinManagerData>
{
    /// <summary>The inventory item that one spin uses up.</summary>
    public const string SpinItemId = "WheelSpin";

    private const string Subject = "necklace wheel";

    private const int PreviewCount = 3;

    private static readonly string[] Colors = ["red", "purple", "blue", "green"];

    /// <summary>A torn win was dropped as the section loaded, and the document is to be written without it.</summary>
    private bool _isTornWinDropped;

    public NecklaceSpinManager(VillagePersistence persistence)
        : base("necklaces", new NecklaceSpinManagerData()) => persistence.RegisterPersistable(this);

    /// <summary>None until the first draw.</summary>
    public IReadOnlyList<string>? PreviewNecklaceIDs => Data.PreviewNecklaceIDs;

    /// <summary>-1 until the first draw.</summary>
    public int CurrentPool => Data.CurrentPool;

    /// <summary>The necklace won by a spin that is being used up, saved before it goes; none otherwise.</summary>
    public WonNecklace? Winning => Data.Winning;

    private static InventoryItem? SpinItem => ModuleManager.GetModule<InventoryModule>()?.GetItem(SpinItemId);

    /// <summary>Draws one necklace from each of three colours.</summary>
    public void NewPool()
    {
        var pools = NecklacePoolRepo.Instance!;
        var number = Rng.Range(0, pools.BucketCount + 1);
        number += number == Data.CurrentPool ? 1 : 0;
        Data.CurrentPool = number > pools.BucketCount ? 0 : number;

        var items = pools.GetCurrentPool().Items;
        SetPreveiwIds(RandomUtils.GetRandomUniqueNumbers(Colors.Length, PreviewCount)
            .Select(color => items.Where(item => item.Color == Colors[color]).ToList().Random()?.Id)
            .OfType<string>()
            .Where(id => id != NecklaceDefinition.SpinAgainId));
    }

    public void SetPreveiwIds(IEnumerable<string> ids) => Data.PreviewNecklaceIDs = [.. ids];

    public bool HasPreviewId(string id) => Data.PreviewNecklaceIDs?.Contains(id) ?? false;

    /// <summary>
    /// Uses up a spin for the necklace it won, once that necklace is saved with the spins held now; an answer that moves the
    /// spins held while that save is on its way has it saved again first. The necklace goes on in the save that forgets it.
    /// </summary>
    /// <param name="onWon">Told once the necklace is on.</param>
    /// <param name="onFailed">Told when the backend refused, or when no spin was held any more as it was about to go.</param>
    public void UseSpin(Village village, Peep peep, NecklaceDefinition necklace, Action onWon, Action onFailed)
    {
        var villageId = village.VillageId;
        if (!PaymentsUnderWay.TryBegin(villageId, Subject))
        {
            Log.Warning("Necklace wheel: a spin is being used up already");
            onFailed();
            return;
        }

        var saves = ModuleManager.GetModule<UserDataModule>();
        WonNecklace? stamp = null;
        StampThenUse(isFirst: true);

        void StampThenUse(bool isFirst)
        {
            // Still wanted only with a spin to use, in the village it was won in: one left meanwhile keeps the spin.
            if (SpinItem is not { Quantity: > 0 } item || Village.Instance != village)
            {
                Log.Warning("Necklace wheel: no spin is held, or the village was left, as the spin was about to be used up");
                Answered(villageId, stamp, isUsed: false);
                onFailed();
                return;
            }

            var isStamped = stamp?.SpinsBefore != item.Quantity;
            if (isStamped)
            {
                stamp = new(peep.ID, necklace.Id, item.Quantity);
                Data.Winning = stamp;
                NotifyModified();
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                saves.WhenNextSaved(() => StampThenUse(isFirst: false));
                return;
            }

            item.Consume(
                1,
                () =>
                {
                    Answered(villageId, stamp, isUsed: true);
                    onWon();
                },
                error =>
                {
                    Log.Warning($"Necklace wheel: the spin could not be used up: {error}");
                    Answered(villageId, stamp, isUsed: false);
                    onFailed();
                });
        }
    }

    /// <summary>
    /// Holds the spins held at this opening against those saved as an earlier run's spin was used up. Down by one, the spin
    /// was used and the necklace saved is put on; unchanged, it was not, the spin is still held and nothing was won. Any other
    /// change cannot tell, and the necklace is put on: the spin may have been used, and losing what the player paid for is
    /// the worse error. A saved necklace that no necklace is, or a villager the village does not have, is damage.
    /// </summary>
    public void JudgeSpinOfStoppedGame(Village village)
    {
        if (_isTornWinDropped)
        {
            _isTornWinDropped = false;
            NotifyModified();
        }

        if (Data.Winning is not { } won || PaymentsUnderWay.IsUnderWay(village.VillageId, Subject)
            || ModuleManager.GetModule<InventoryModule>() is not { } inventory)
        {
            return;
        }

        var held = inventory.GetItem(SpinItemId)?.Quantity ?? 0;
        var used = won.SpinsBefore - held;
        if (NecklaceRepo.Instance?.GetNecklace(won.Necklace) is not { Id: not NecklaceDefinition.SpinAgainId } necklace
            || FindPeep(village, won.Peep) is null)
        {
            Log.Warning($"Necklace wheel: the necklace '{won.Necklace}' saved as won for villager '{won.Peep}' names none " +
                "that the game or the village has; it is dropped");
            ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(village.VillageId);
            used = 0;
        }
        else if (used == 0)
        {
            Log.Info($"Necklace wheel: the spin that won '{won.Necklace}' was not used up before the game stopped; it is " +
                "still held and nothing was won");
        }
        else if (used == 1)
        {
            Log.Info($"Necklace wheel: the spin that won '{won.Necklace}' was used up before the game stopped; it is put on");
        }
        else
        {
            Log.Warning($"Necklace wheel: the spins held went from {won.SpinsBefore} to {held} since the spin that won " +
                $"'{won.Necklace}' was used up; whether it was cannot be told, and the necklace is put on rather than lost");
        }

        if (used == 0)
        {
            Data.Winning = null;
            NotifyModified();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
            return;
        }

        PutOn(village, won);
        NewPool();
    }

    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        _isTornWinDropped |= DropTornWin(dto);
        base.LoadDataFromDTO(dto);
    }

    private static Peep? FindPeep(Village village, string id) =>
        village.Peeps.GetPeeps().FirstOrDefault(peep => peep.IsAlive() && peep.ID == id);

    /// <summary>
    /// A necklace won whose record does not read whole (not a record, its villager or necklace not a name, its spins not a
    /// count of at least the one used) cannot be judged: it is told of as damage and dropped, and the rest of the section kept.
    /// </summary>
    /// <returns>Whether one was dropped.</returns>
    private static bool DropTornWin(DocumentDTO dto)
    {
        const string Key = "necklaces", Field = nameof(NecklaceSpinManagerData.Winning);
        if (dto.Data[Key] is not JObject section || section[Field] is not { Type: not JTokenType.Null } won || IsWhole(won))
        {
            return false;
        }

        section.Remove(Field);
        dto.Report(Key, $"\"{Field}\" does not read whole; it is dropped, and the spin is judged as not used.");
        return true;

        static bool IsWhole(JToken won) =>
            won is JObject record
            && record[nameof(WonNecklace.Peep)] is JValue { Type: JTokenType.String, Value: string { Length: > 0 } }
            && record[nameof(WonNecklace.Necklace)] is JValue { Type: JTokenType.String, Value: string { Length: > 0 } }
            && record[nameof(WonNecklace.SpinsBefore)] is JValue { Value: long spins }
            && spins is >= 1 and <= int.MaxValue;
    }

    /// <summary>An answer to a spin's use, for the village it was won in when that is open and holds the record.</summary>
    private static void Answered(string villageId, WonNecklace? stamp, bool isUsed)
    {
        PaymentsUnderWay.End(villageId, Subject);
        if (stamp is null || Village.Instance is not { } open || open.VillageId != villageId
            || open.NecklaceManager is not { Data.Winning: { } saved } holder || saved != stamp)
        {
            // A village left meanwhile keeps the record in its saved document, and judges it when it next opens.
            return;
        }

        if (isUsed)
        {
            holder.PutOn(open, stamp);
        }
        else
        {
            holder.Data.Winning = null;
            holder.NotifyModified();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        }
    }

    /// <summary>
    /// Puts the necklace on in the save that forgets it, which is sent at once, and reports the spin used once that save has
    /// landed: a game that dies before it puts the necklace on again at its next opening, and reports it then.
    /// </summary>
    private void PutOn(Village village, WonNecklace won)
    {
        var peep = FindPeep(village, won.Peep);
        UserDataModule.ChangeTogether(() =>
        {
            peep?.SetNecklace(won.Necklace);
            Data.Winning = null;
            NotifyModified();
        });
        var saves = ModuleManager.GetModule<UserDataModule>();
        var isSaving = saves?.RequestSaveAtOnce() == true;
        if (peep is null)
        {
            Log.Warning($"Necklace wheel: villager '{won.Peep}', who won '{won.Necklace}', is gone; the necklace is lost");
            return;
        }

        var status = peep.GetAnalyticStatus();
        if (isSaving)
        {
            saves!.WhenNextSaved(Report);
        }
        else
        {
            Report();
        }

        void Report() =>
            FeatureServices.Report("ZKW.ECONOMY.USE_WHEELSPIN", ("villagerStatus", status), ("reward", won.Necklace));
    }

    public sealed class NecklaceSpinManagerData
    {
        public List<string>? PreviewNecklaceIDs { get; set; }

        public int CurrentPool { get; set; } = -1;

        /// <summary>Left out while no spin is being used up.</summary>
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
        public WonNecklace? Winning { get; set; }
    }

    /// <param name="Peep">The villager who wins it: the one shown when the wheel stopped.</param>
    /// <param name="Necklace">The necklace's id.</param>
    /// <param name="SpinsBefore">The spins held as the spin was about to be used up, saved before it was.</param>
    public sealed record WonNecklace(string Peep, string Necklace, int SpinsBefore);
}
