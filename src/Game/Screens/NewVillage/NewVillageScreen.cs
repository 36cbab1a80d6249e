namespace Screens.NewVillage;

// TODO: let the player choose the founders.
public sealed class NewVillageScreen : AbstractScreen
{
    public void Setup(Village village, Action? onDone)
    {
    }
}
