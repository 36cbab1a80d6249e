using Engine.UI;
using Modules;

namespace Screens.NewVillage;

/// <summary>
/// Where the player picks a village's founders from random candidates. Nothing is saved before the confirmation.
/// </summary>
public sealed partial class NewVillageScreen : AbstractScreen
{
    private const int AdultAge = 18;
    private const int AdultsBeforeAChild = 3;

    private Village _village = null!;
    private Action<List<PeepDataCreation>>? _villageCreatedCallback;
    private bool _isAskingToStart;

    /// <summary>The row of chosen founders.</summary>
    public required IReadOnlyList<NewPeepHolder> NewPeepHolders { get; init; }

    public required NewPeepDetail NewPeepDetail { get; init; }

    /// <summary>Accepts the candidate or, once the row is full, asks to begin.</summary>
    public required Button StartButton { get; init; }

    /// <summary>Says which of the two <see cref="StartButton"/> will do.</summary>
    public required Label StartCaption { get; init; }

    public required Button RejectButton { get; init; }

    /// <summary>Stands where the candidate was while the row is full.</summary>
    public required SceneObject ReadyNote { get; init; }

    private IEnumerable<PeepDataCreation> Chosen => NewPeepHolders.Select(holder => holder.Peep).OfType<PeepDataCreation>();

    public void Setup(Village village, Action<List<PeepDataCreation>>? villageCreatedCallback)
    {
        _village = village;
        _villageCreatedCallback = villageCreatedCallback;
        FillRow([]);
        StartButton.SetHandler(HandleStartButton);
        RejectButton.SetHandler(GenerateRandomPeep);
    }

    public int CountSelectedPeeps() => Chosen.Count();

    public int CountAdultMalePeeps() => Chosen.Count(peep => peep is { Gender: Gender.Male, Age: >= AdultAge });

    public int CountAdultFemalePeeps() => Chosen.Count(peep => peep is { Gender: Gender.Female, Age: >= AdultAge });

    public int CountChildPeeps() => Chosen.Count(peep => peep.Age < AdultAge);

    /// <summary>Rolls the next candidate, steering towards a man, a woman, a third adult and a child.</summary>
    public void GenerateRandomPeep()
    {
        var (men, women) = (CountAdultMalePeeps(), CountAdultFemalePeeps());
        var gender = men == 0 ? Gender.Male : women == 0 ? Gender.Female : Gender.None;
        var (minAge, maxAge) = gender != Gender.None || men + women < AdultsBeforeAChild ? (AdultAge, 30)
            : CountChildPeeps() == 0 ? (2, 16)
            : (2, 30);
        NewPeepDetail.Setup(GenerateRandomPeep(_village, gender, minAge, maxAge));
    }

    public void HandleStartButton()
    {
        if (CountSelectedPeeps() < NewPeepHolders.Count)
        {
            FillRow([.. Chosen, NewPeepDetail.Peep!.Value]);
        }
        else if (!_isAskingToStart)
        {
            _isAskingToStart = true;
            GenericAlert.DisplayConfirmCancel(
                "AP_ReadyStart_Title".Localize(), "AP_ReadyStart_Msg".Localize(), AcceptedPeeps, () => _isAskingToStart = false);
        }
    }

    public void HandleReject(NewPeepHolder holder) =>
        FillRow([.. NewPeepHolders.Where(other => other != holder).Select(other => other.Peep).OfType<PeepDataCreation>()]);

    public void AcceptedPeeps()
    {
        var founders = Chosen.ToList();
        founders.ForEach(founder => _village.PeepMaker.CreatePeep(_village, founder));
        AnalyticsModule.Current?.ReportEvent("ZKW.VILLAGER.CHOOSE_NEW_VILLAGER");
        _villageCreatedCallback?.Invoke(founders);
        _village.DoFirstVillageRoutine();

        // The player has just chosen and named them: a kill in the next half minute must not send them back to choosing.
        _village.RequestSaveASAP();
        Close();
    }

    /// <summary>There is no village to go back to.</summary>
    public override void Cancel()
    {
    }

    private void FillRow(List<PeepDataCreation> founders)
    {
        foreach (var (index, holder) in NewPeepHolders.Index())
        {
            holder.Setup(index < founders.Count ? founders[index] : null);
        }

        var isFull = founders.Count == NewPeepHolders.Count;
        StartCaption.Text = (isFull ? "NewVillage_Begin" : "NewVillage_Accept").Localize();
        GenerateRandomPeep();

        // The four are all the storm brought: the next candidate is rolled, but stays out of sight until a place is free.
        var candidate = NewPeepDetail.Owner.Require<CanvasGroup>();
        (candidate.Alpha, candidate.Interactable) = isFull ? (0, false) : (1, true);
        (ReadyNote.IsActive, RejectButton.Owner.IsActive) = (isFull, !isFull);
    }
}
