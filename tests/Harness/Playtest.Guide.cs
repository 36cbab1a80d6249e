using Content.Islands.Main;
using Engine.Input;
using Marrowfen.GodPowers;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.UI;
using Marrowfen.Villages;
using Screens.NewVillage;
using Screens.PeepDetail;
using Screens.Tech;

namespace Harness;

// A new player, who does what the guide says and takes no short cuts.
public sealed partial class Playtest
{
    private const double SecondsBetweenNudges = 4;
    private const double SecondsForAStep = 600;

    /// <summary>The name of the active guided step; empty when there is none.</summary>
    public string GuideStep => Village.TutorialStepManager.ActiveStep?.Name ?? "";

    /// <summary>The id of the tutorial card on show, if there is one.</summary>
    public string? OpenCard => Scenes.Find<TutorialPane>()?.Notification?.Definition.Id;

    /// <summary>From the first launch to the guide's first step, taking the first four candidates under these names.</summary>
    public Playtest FoundTribe(params string[] names)
    {
        EnterVillage();
        PickFounders(names);
        RunUntil(() => GuideStep != "");
        return this;
    }

    /// <summary>On the open founders' screen, takes the first four candidates under these names and founds the tribe.</summary>
    public void PickFounders(params string[] names)
    {
        var screen = WaitForScreen<NewVillageScreen>();
        for (var place = 0; place < screen.NewPeepHolders.Count; place++)
        {
            if (place < names.Length)
            {
                Click(screen.NewPeepDetail.NameInput);
                Type(names[place]);
                PressKey(Key.Enter);
            }

            Click(screen.StartButton);
        }

        Click(screen.StartButton);
        Click("AP_Confirm");
    }

    /// <summary>Does what the active step asks until it is done, closing whatever comes up meanwhile.</summary>
    public void DoGuideStep()
    {
        var step = GuideStep;
        for (var (start, turn) = (Clock.Time, 0); GuideStep == step; turn++)
        {
            if (Clock.Time - start > SecondsForAStep)
            {
                throw Failure($"The step {step} does not end. On show: {string.Join(" | ", Texts())}");
            }

            if (TopScreen is not null)
            {
                PressEscape();
            }
            else if (CanClick("HUD_GotIt"))
            {
                Click("HUD_GotIt");
            }
            else if (!Village.Weather.IsUnlockAnimationPlaying)
            {
                NudgeUnlessInterrupted(step);
            }

            TryRunUntil(() => GuideStep != step, SecondsBetweenNudges);
        }
    }

    // An island event or a solved puzzle may come up between reaching for a villager and picking them up.
    private void NudgeUnlessInterrupted(string step)
    {
        ThrowIfErrors();
        try
        {
            Nudge(step);
        }
        catch (PlaytestException) when (TopScreen is not (null or TechScreen or PeepDetailScreen))
        {
            Release();
        }
    }

    private void Nudge(string step)
    {
        var adults =
            Village.Peeps.GetAlivePeeps().FindAll(peep => peep.HealthStatus.IsAdult() && !peep.ReproductionInfo.IsPregnant);
        const VillageTechResearch.Type farming = VillageTechResearch.Type.Farming;
        switch (step)
        {
            case "ChooseCalling":
                ChooseCalling(Skills.Type.Farming);
                break;
            case "UsePower":
                UsePower(GodPowerType.Lightning, () => adults[0].WorldPosition);
                break;
            case "StartFamily" when adults.TrueForAll(peep => peep.InteractionController.EngagedWithPeep is null):
                DragOnto(A(Gender.Male), A(Gender.Female));
                break;
            case "LearnFarming" when Stock(VillageResourceType.TechPoints) >= TechManager.Instance.GetTechCost(farming, 1):
                BuyTechnology(farming);
                break;
            case "LearnFarming":
                PutToWork(adults, "ResearchTable");
                break;
            case "BuildShack"
                when MainObjects.LoveShack is { Step.Value: 0 } shack && Stock(VillageResourceType.Wood) < shack.Wood:
                PutToWork(adults, "WoodSource");
                break;
            case var _ when Village.TutorialStepManager.ActiveStep?.InteractiveObjects is [var target]:
                PutToWork(adults, target.ID);
                break;
        }

        Peep A(Gender gender) => adults.First(peep => peep.Identity.Gender == gender && peep.ReproductionInfo.IsBreedingAge());
    }

    /// <summary>Sees to it that two are at the job, fetching first whoever is at no other.</summary>
    private void PutToWork(List<Peep> adults, string objectId)
    {
        var others = adults.FindAll(peep => Doing(peep) != $"Work-{objectId}");
        if (adults.Count - others.Count < 2 && others.Count > 0)
        {
            DragOnto(others.MinBy(peep => Doing(peep).StartsWith("Work-"))!, objectId);
        }
    }

    private void ChooseCalling(Skills.Type skill)
    {
        Click("NextVillager");
        Click("HUD_Details");
        Click(WaitForScreen<PeepDetailScreen>().SkillRows.Single(row => row.Skill == skill).Toggle!);
        PressEscape();
    }

    public void BuyTechnology(VillageTechResearch.Type tech)
    {
        Click("HUD_Tech");
        Click(WaitForScreen<TechScreen>()
            .Owner.GetAllInChildren<TechHolder>().Single(row => row.SkillType == tech).UpgradeButton);
        Click("tech_buy_button");

        // The wait for the save, and the interstitial that a purchase may bring, go before the screen does.
        RunUntil(() =>
        {
            PressEscape();
            return TopScreen is null;
        });
    }
}
