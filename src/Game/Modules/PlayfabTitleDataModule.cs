/*
 * Sends one title data request on entry and reports success only after the answer's data has been
 * handed to the config manager.
 */
using Orvane.Config;
using Services.Backend.Calls;

namespace Modules;

/// <summary>Loads the title data, once for each boot, as a configuration group.</summary>
public sealed class PlayfabTitleDataModule : ModuleBase
{
    public const string GroupId = "TitleData";

    public override void Enter(ModuleManager manager) => Backend.Send(
        new GetTitleDataRequest(),
        result =>
        {
            // An answer without data sets no group, yet still counts as success; only a failed
            // call reports failure.
            if (result.Data is { } data)
            {
                IConfigManagerEdit config = ConfigManager.Instance;
                config.SetGroup(GroupId, new ConfigGroup(data, "Playfab"));
            }

            manager.ReportSuccess();
        },
        _ => manager.ReportFailure());
}
