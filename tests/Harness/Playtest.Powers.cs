using Marrowfen.GodPowers;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>Opens the panel, picks a power and clicks a place, which is looked up at the last moment.</summary>
    public void UsePower(GodPowerType power, Func<Vector3> worldPoint)
    {
        Click("HUD_Powers");
        RunFor(0.5);
        Click(power.ToString());
        RunFor(0.5);
        Village.VillageCamera.WarpTo(worldPoint());
        Step();
        ClickAt(ScreenPointOf(worldPoint()));
    }
}
