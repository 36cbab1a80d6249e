using Orvane.Config;
using Screens;

namespace Modules;

/// <summary>Stops start-up for good when the title data asks for a newer version than this one.</summary>
public sealed class BlockedVersionCheckerModule : ModuleBase
{
    public ScreenReference<BlockedVersionScreen> BlockedVersionScreenRef { get; init; } = new();

    /// <summary>A number that is left out is lower than any that is written, so 1.4 is blocked by 1.4.0.</summary>
    public static bool IsVersionBlocked() => Version.Parse(Device.AppVersion)
        < Version.Parse(ConfigManager.Instance.GetParameter(PlayfabTitleDataModule.GroupId, "BlockVersionsUnder", "0.0.0"));

    public override void Enter(ModuleManager manager)
    {
        if (IsVersionBlocked())
        {
            manager.Supervise(BlockedVersionScreenRef.Open());
        }
        else
        {
            manager.ReportSuccess();
        }
    }

    public void TriggerBlockedVersionScreen() => BlockedVersionScreenRef.Open().Forget();
}
