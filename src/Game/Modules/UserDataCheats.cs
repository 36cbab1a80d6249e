/*
 * Cheat menu commands that flip one saving switch held by Runtime, or ask the user data module for
 * an early save, which does nothing when no such module exists.
 */
using CheatsMenu;

namespace Modules;

public static class UserDataCheats
{
    private const string Group = "User Data";

    /// <summary>
    /// The switch counts only while cheats are enabled, so one left off cannot by itself hold back
    /// saving.
    /// </summary>
    internal static bool IsSavingDisabled => Runtime.Service<SaveSwitch>().IsOff && CheatMenuBuilder.AreCheatsEnabled;

    [Cheat("Disable Saving", Group)]
    public static void DisableSaving() => Runtime.Service<SaveSwitch>().IsOff = true;

    [Cheat("Enable Saving", Group)]
    public static void EnableSaving() => Runtime.Service<SaveSwitch>().IsOff = false;

    [Cheat("Save ASAP", Group)]
    public static void SaveASAP() => ModuleManager.GetModule<UserDataModule>()?.RequestSaveASAP();

    /// <summary>Outlives a soft restart, but not the launch.</summary>
    private sealed class SaveSwitch
    {
        public bool IsOff { get; set; }
    }
}
