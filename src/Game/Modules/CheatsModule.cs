using CheatsMenu;

namespace Modules;

/// <summary>Fills the cheat menu for the accounts whose cloud save allows it.</summary>
public sealed class CheatsModule : ModuleBase
{
    private const string FlagKey = "ALLOW_CHEATS";

    public override void Enter(ModuleManager manager)
    {
        if (ModuleManager.RequireModule<UserDataModule>().GetDataForKey(FlagKey).ToLowerInvariant() is "true" or "1")
        {
            CheatMenuBuilder.EnableCheats();
        }

        manager.ReportSuccess();
    }

    public override void Exit() => CheatMenuBuilder.DisableCheats();
}
