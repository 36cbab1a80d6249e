/*
 * Handles attribution calls on the local machine by writing them to the journal, and answers only
 * the start. Start journals the app id and then asks the service line under StartOperation; the
 * flag that comes back picks which pair of listener callbacks runs. The other calls only write an
 * entry and report no outcome to their caller.
 */
namespace Services.Analytics;

/// <summary>No campaign leads to a desktop launch, so every install and every opening is organic.</summary>
public sealed class LocalAttributionKit : IAttributionKit
{
    public const string Kit = "attribution";
    public const string StartOperation = "Attribution.Start";

    private const string Organic = """{"af_status":"Organic","media_source":"organic","campaign":"none","campaign_id":"0"}""";
    private const string Unreachable = "The attribution service cannot be reached.";

    private readonly ServiceLine _line;
    private readonly Journal _journal;

    internal LocalAttributionKit(ServiceLine line, Journal journal) => (_line, _journal) = (line, journal);

    public void Start(string devKey, string appId, IConversionListener listener)
    {
        // Written before the question is asked, so a start that fails leaves an entry too. The
        // entry names the app id but not devKey, which keeps the key out of the journal file.
        _journal.Write(Kit, "start", appId);
        _line.Ask(StartOperation, gotThrough =>
        {
            if (gotThrough)
            {
                listener.OnConversionDataSuccess(Organic);
                listener.OnAppOpenAttribution(Organic);
            }
            else
            {
                listener.OnConversionDataFail(Unreachable);
                listener.OnAppOpenAttributionFailure(Unreachable);
            }
        });
    }

    public void SetCustomerUserId(string userId) => _journal.Write(Kit, "user", userId);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => _journal.Write(Kit, "event", name, values);

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters) =>
        _journal.Write(Kit, "ad-revenue", data: new { revenue, parameters });
}
