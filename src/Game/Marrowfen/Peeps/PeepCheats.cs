/*
 * Offers cheat menu commands that act on the villager selected in the current village. Each
 * command looks the villager up afresh through GetSelectedPeep, some by way of RequirePeep, which
 * also logs an error when there is none. The commands then call the villager's own components and
 * record, and the three affliction commands share Toggle.
 */
using CheatsMenu;
using Marrowfen.Peeps.Skins;

namespace Marrowfen.Peeps;

/// <summary>Developer commands for the selected villager.</summary>
public static class PeepCheats
{
    public const string Category = "Selected Peep";

    /// <summary>
    /// The cast turns a selected building into null, so callers need just one check for a missing
    /// village, an empty selection and a wrong object.
    /// </summary>
    public static Peep? GetSelectedPeep() => Village.Instance?.SelectionManager.SelectedInteractiveObject as Peep;

    [Cheat("Make Pregnant", Category)]
    public static void MakePregnant()
    {
        if (GetSelectedPeep() is not { } peep)
        {
            return;
        }

        // The tests stop at the first failure, so a partner is sought only for a villager who can
        // breed and while the breeding feature is found. Whichever test fails, the warning is the
        // same.
        if (peep.ReproductionInfo.CanBreed()
            && Village.Current.Features.GetFeature<BreedingFeature>(FeatureType.Breeding) is { } breeding
            && breeding.GetPartnerFor(peep, isSimulating: false) is { } partner)
        {
            breeding.AttemptToBreed(peep, partner, forceSuccess: true);
        }
        else
        {
            Log.Warning($"{peep.DisplayName} cannot start a family now.");
        }
    }

    [Cheat("Set Outfit", Category)]
    public static void SetOutfit(string outfitId)
    {
        if (GetSelectedPeep() is not { } peep)
        {
            return;
        }

        peep.Appearance.SetSkinPack(outfitId);
        peep.Appearance.SetSkin(outfitId);
        // An outfit that cannot be found for this villager has no parts to attach, though its id
        // has already been set as pack and skin. Hair is left out so that the villager keeps its
        // own.
        var parts = peep.PeepSkinController.SkinPossibilities.GetSkin(outfitId)?.Attachments ?? [];
        foreach (var part in parts.Where(part => part.Slot != PeepSkinManager.HairPart))
        {
            peep.Appearance.SetAttachment(part.Slot, outfitId);
        }
    }

    [Cheat("Clear Outfit", Category)]
    public static void ClearOutfit()
    {
        if (GetSelectedPeep() is { } peep)
        {
            peep.Appearance.ResetSkin();
            peep.Appearance.ResetAttachments();
        }
    }

    [Cheat("Set Current Behaviour", "Behaviours")]
    public static void CheatSetCurrentBehaviour(string id) =>
        RequirePeep()?.BehaviourRunner.SetCurrentBehaviour(id, clearQueue: true);

    /// <summary>What the villager has been up to lately, in the console.</summary>
    [Cheat("Show Log", Category)]
    public static void ShowLog()
    {
        if (RequirePeep() is { } peep)
        {
            // Reading the log is what runs its message factories, so deferred lines are put into
            // words at this moment.
            CheatMenuBuilder.Instance.Print($"{peep.DisplayName}:\n{peep.Log.Get()}");
        }
    }

    [Cheat("Toggle Peep Cursed", Category)]
    public static void CheatTogglePeepCursed() =>
        Toggle(health => health.IsCursed, health => health.MakeCursed(), health => health.CureCurse(null));

    [Cheat("Toggle Peep Sick", Category)]
    public static void CheatTogglePeepSick() =>
        Toggle(health => health.IsSick, health => health.MakeSick("cheat"), health => health.CureSick());

    [Cheat("Toggle Peep Egotitus", Category)]
    public static void CheatTogglePeepEgotitus() =>
        Toggle(health => health.IsEgotitus, health => health.MakeEgotitus(), health => health.CureEgotitus());

    /// <summary>
    /// The village can be taken as present: the arguments are evaluated only when a villager was
    /// found, and finding one needs the village.
    /// </summary>
    [Cheat("Kill Peep", Category)]
    public static void CheatKillPeep() => RequirePeep()?.HealthStatus.SetDead(Village.Instance!.TimeManager.GetTime(), "cheat");

    /// <summary>
    /// An unknown id passes without a message, since SetNecklace then changes nothing.
    /// </summary>
    [Cheat("Set Necklace", Category)]
    public static void CheatSetNecklace(string necklace) => RequirePeep()?.SetNecklace(necklace);

    [Cheat("Set Age", Category)]
    public static void CheatSetAge(int age) => RequirePeep()?.HealthStatus.SetAge(age);

    /// <summary>
    /// The state is read once and decides which action runs. Both actions must change what
    /// isAfflicted reads, or a second use would not undo the first.
    /// </summary>
    private static void Toggle(Func<HealthStatus, bool> isAfflicted, Action<HealthStatus> afflict, Action<HealthStatus> cure)
    {
        if (RequirePeep()?.HealthStatus is { } health)
        {
            (isAfflicted(health) ? cure : afflict)(health);
        }
    }

    // One text for every command that complains, whether the village is missing, nothing is selected or a building is.
    // The outfit and family commands pass over a missing villager in silence.
    private static Peep? RequirePeep()
    {
        var peep = GetSelectedPeep();
        if (peep is null)
        {
            Log.Error("No Peep Selected to Set Behaviour On");
        }

        return peep;
    }
}
