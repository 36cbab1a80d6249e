/*
 * Builds a strip of villager cheats, hidden at first: a small number field for each skill and two
 * action buttons. The fields are handed to PeepDetailCheats by skill, and the buttons reach that
 * same component on the plaque around them.
 */
using Content.Layouts.Villagers;
using Content.Skin;
using Engine.UI;
using Marrowfen.Peeps.Data;
using Screens.PeepDetail;
using static Content.Skin.Ui;

namespace Content.Developer;

internal static class PeepCheatsLayout
{
    public static SceneObject Build()
    {
        var inputs = new Dictionary<Skills.Type, TextField>();
        var row = Row().Gap(4);
        // Gathering is appended to the callings so that it gets a field too. The map holds one
        // field per skill, so a repeated skill would replace the earlier entry.
        foreach (var skill in VillagerWidgets.Callings.Append(Skills.Type.Gathering))
        {
            row.WithChildren(
                Icon($"skill-{skill.ToString().ToLowerInvariant()}", 30),
                Field(maxLength: 4, textSize: 19).AtLeast(0, 0).Size(66, 40).Named($"Cheat{skill}").Out(out TextField input));
            inputs[skill] = input;
        }

        row.WithChildren(
            Button("Murder", Hue.Red).Height(48).OnClick<PeepDetailCheats>(cheats => cheats.Murder()),
            Button("MakeSuper", Hue.Purple).Height(48).OnClick<PeepDetailCheats>(cheats => cheats.MakeSuper()));
        return Plaque(row).Pad(14, 8).Hidden().With(new PeepDetailCheats { SkillInputs = inputs });
    }
}
