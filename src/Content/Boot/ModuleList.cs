using Content.Definitions;
using Corvel.MobileNotifications;
using Modules;
using Orvane.Analytics;
using Orvane.Config;
using Screens.ServiceSheets;
using static Modules.AnalyticsReporterSettings;

namespace Content.Boot;

/// <summary>The start-up modules in entering order. The keys are placeholders: the local services accept any.</summary>
public sealed class ModuleList : IContentPack
{
    private const BuildPlatformType Platform = BuildPlatformType.Android_GP_ReleaseBuild;
    private const string LanguageLabel = "Localization";
    private const int RatingEntries = 4;

    public static SceneObject Build()
    {
        var crm = Crm();
        ModuleBase[] modules = [.. Account(crm), .. Reporting(crm), .. Commerce(), .. RemoteValues()];
        return new SceneObject(nameof(ModuleManager)).With(
            new ModuleManager { Platforms = [new(Platform, modules)] },
            new ServicePresenter(),
            new GameNotificationManager
            {
                // Without the clearing, every minimising would add another set of reminders.
                Mode = GameNotificationManager.OperatingMode.ClearOnForegrounding
                    | GameNotificationManager.OperatingMode.RescheduleAfterClearing,
            });
    }

    public void Register(AssetCatalog catalog) => catalog.AddToLabel(
        LanguageLabel, () => AssetFiles.List("text", "*.csv").Select(path => new LanguageSource(AssetFiles.ReadText(path))));

    private static ModuleBase[] Account(CleverTapModule crm) =>
    [
        new AssetLoaderModule(),
        new LocalizationModule { LocalizationAssetLabel = LanguageLabel },
        new GDPRModule { PrivacyPolicyAddress = Addresses.Privacy },
        new GPGSLoginModule(),
        new AppleLoginModule(),
        new PlayfabLoginModule { Settings = [new(Platform, AppId: "LOCAL", UsingGPGSLogin: true)], Tip = "ModuleTip_Login" },

        // Before the user data, whose owners measure the time away against the server's clock as they load.
        new PlayfabTimeModule(),
        new PlayfabTitleDataModule(),
        new BlockedVersionCheckerModule(),

        // Early, so that the CRM's two seconds before it fetches pass while the rest starts; after the title data, whose
        // groups the CRM's values are laid over.
        crm,
        new PlayfabUserDataModule { Tip = "ModuleTip_UserData" },
        new CheatsModule(),
        new CloudScriptModule(),
        new PlayfabCurrencyModule { CurrencyDefinitions = [StoreDefinitions.Vovevodur] },
        new PlayfabInventoryModule(),
    ];

    private static CleverTapModule Crm() => new()
    {
        Settings = [new(Platform, AccountId: "local", Token: "local")],
        Config = new CleverTapConfig
        {
            AdPlacements = AdPlacements.All().ToDictionary(placement => placement.Name, placement => placement.Config),
            RatingEventEntries = [.. Enumerable.Repeat("{}", RatingEntries)],
        },
    };

    private static ModuleBase[] Reporting(CleverTapModule crm)
    {
        var attribution = new AppsFlyerModule
        {
            DevKey = "local",
            Settings = [new(Platform, AppId: "marrowfen")],
            AnalyticsSettings = Only("ZKW.IAP.COMPLETE", "ZKW.ADS.", "ZKW.VILLAGE.START_GAME", "ZKW.TUTORIAL_STEP_COMPLETE."),
        };
        var social = new FacebookAnalyticsReporter(Only("ZKW.IAP.", "ZKW.ECONOMY.", "ZKW.TUTORIAL_STEP_COMPLETE."));
        var usage = new FirebaseAnalyticsReporter(
            new() { EventFilterType = FilterType.IgnoreEvents, EventPrefixes = ["ZKW.GATHERING."] });
        return
        [
            new FirebaseModule(),
            new FacebookModule(),
            attribution,
            new DeeplinkModule(),
            new AnalyticsModule { Reporters = [social, usage, attribution, crm] },
        ];

        static AnalyticsReporterSettings Only(params string[] prefixes) =>
            new() { EventFilterType = FilterType.AllowEvents, EventPrefixes = prefixes, ReportInAppPurchases = true };
    }

    // Last, so that it holds start-up only for what is left of the CRM's wait. The ads follow their groups as they change.
    private static ModuleBase[] RemoteValues() => [new CleverTapConfigLoadedModule()];

    private static ModuleBase[] Commerce() =>
    [
        new PlayfabCatalogModule { ProductDefinitions = StoreDefinitions.Products, Tip = "ModuleTip_Catalog" },

        // Before the purchases, because laying a store over the catalog wipes the prices that billing has worded.
        new PlayfabStoresModule
        {
            DefaultStoreIds = StoreDefinitions.StoreIds,
            StoreIdOverridesConfigGroup = PlayfabTitleDataModule.GroupId,
        },
        new IAPModule(),
        new AppLovinAdModule
        {
            SdkKey = "local",
            Placements = AdPlacements.All(),
            InterstitialAdUnits = [new(Platform, "house-interstitial")],
            RewardedAdUnits = [new(Platform, "house-rewarded")],
        },
        new LocalNotificationModule(),
        new S3ContentHostingModule(),
    ];
}
