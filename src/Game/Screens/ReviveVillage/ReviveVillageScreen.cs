namespace Screens.ReviveVillage;

// TODO: offer to revive the tribe.
public sealed class ReviveVillageScreen : AbstractScreen
{
    public void Setup()
    {
    }
}
