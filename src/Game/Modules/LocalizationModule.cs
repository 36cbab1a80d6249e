namespace Modules;

/// <summary>The text of one "Term,English" file.</summary>
public sealed record LanguageSource(string Csv);

/// <summary>Loads the translated texts, so that no later module or screen asks for a term before it is there.</summary>
public sealed class LocalizationModule : ModuleBase
{
    public static event Action<LocalizationModule>? OnInitialized;

    /// <summary>The label that the <see cref="LanguageSource"/> assets carry.</summary>
    public required string LocalizationAssetLabel { get; init; }

    public override void Enter(ModuleManager manager) => manager.Supervise(LoadAsync(manager));

    private async Task LoadAsync(ModuleManager manager)
    {
        foreach (var source in await Assets.LoadLabelAsync<LanguageSource>(LocalizationAssetLabel, Name))
        {
            Terms.AddSource(source.Csv);
        }

        IsInitialized = true;
        manager.ReportSuccess();
        OnInitialized?.Invoke(this);
    }
}
