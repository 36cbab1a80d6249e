using Engine.UI;
using Screens.Kit;

namespace Screens.Villagers;

/// <summary>
/// A skill's meter on a villager's card, with the toggle that makes it the preferred one where that can be chosen.
/// </summary>
public sealed record SkillRow(Skills.Type Skill, ProgressBar Bar, Toggle? Toggle);
