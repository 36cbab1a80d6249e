namespace Services.Ads;

/// <summary>An ad mediation service. It holds at most one loaded ad for each unit.</summary>
public interface IAdKit
{
    event Action<AdNotice>? Notified;

    IAdPresenter? Presenter { get; set; }

    void Initialize(string key, string userId, bool verboseLogging, Action<bool> onInitialized);

    void Load(string unitId, AdFormat format);

    bool IsReady(string unitId);

    void Show(string unitId, AdFormat format);
}
