/*
 * Brings a village to Spirituality level 3 for the powers panel and the aiming view, then to level
 * 5 to use each god power in turn and snap it during its effect.
 */
using Content.Powers;
using Marrowfen.Players;
using Marrowfen.Tech;

namespace Workbench.Shots;

public static class PowerShots
{
    [Shot("powers")]
    public static void Powers(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 3);
        game.RunFor(TimeSpan.FromMinutes(20));
        Player.Instance.Energy.UseEnergy(20);
        game.Click("HUD_Powers");
        game.RunFor(1.5);
        studio.Snap("panel");

        game.Click("Fog");
        game.RunFor(1);
        studio.Snap("aiming");

        game.PressEscape();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 5);
        foreach (var power in GodPowerDefinitions.All)
        {
            // Refilled before each power, so that the cost of one cannot keep the next from being
            // used.
            EnergyManager.RefillEnergy();
            game.UsePower(power.Type, () => game.Peeps[0].WorldPosition + new Vector3(0, 20, 0));
            // Lightning is caught after 23 steps and the others after 105, so the type decides
            // which moment is shown.
            game.Step(power.Type == Marrowfen.GodPowers.GodPowerType.Lightning ? 23 : 105);
            studio.Snap(power.Type.ToString().ToLowerInvariant());
            game.RunFor(8);
        }
    }
}
