using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Config;

namespace Orvane.Rating;

/// <summary>Which of the two prompts is shown, and after which analytics events.</summary>
public sealed record RatingPromptEventConfig(string RatingPromptType, IReadOnlyList<RatingPromptEventEntryConfig> Events)
{
    private const int MaxEntries = 100;

    private static readonly HashSet<string> FieldNames =
    [
        nameof(RatingPromptEventEntryConfig.EventName),
        nameof(RatingPromptEventEntryConfig.Placement),
        nameof(RatingPromptEventEntryConfig.Delay),
        nameof(RatingPromptEventEntryConfig.Params),
        nameof(RatingPromptEventEntryParamConfig.Name),
        nameof(RatingPromptEventEntryParamConfig.Values),
    ];

    /// <summary>Reads "Event1", "Event2" and so on, up to the first that is missing.</summary>
    public static RatingPromptEventConfig Read(ConfigGroup group) => new(
        group.GetParameter("RatingPromptType", RatingPrompt.HavingFun),
        [
            .. Enumerable.Range(1, MaxEntries)
                .Select(number => group.GetParameter($"Event{number}", "").Replace("\\\"", "\""))
                .TakeWhile(text => text.Length > 0)
                .Select(ReadEntry)
                .OfType<RatingPromptEventEntryConfig>(),
        ]);

    private static RatingPromptEventEntryConfig? ReadEntry(string text)
    {
        try
        {
            // The serializer alone would also take "eventName" for EventName; a key in another case keeps the default.
            var entry = GameJson.Deserialize<JObject>(text);
            foreach (var key in entry.Descendants().OfType<JProperty>().Where(key => !FieldNames.Contains(key.Name)).ToList())
            {
                key.Remove();
            }

            return GameJson.FromToken<RatingPromptEventEntryConfig>(entry);
        }
        catch (JsonException exception)
        {
            Log.Warning($"RatingPrompt: The entry {text} cannot be read and is skipped. {exception.Message}");
            return null;
        }
    }
}

public sealed class RatingPromptEventEntryConfig
{
    /// <summary>Names the occasion in the prompt's own reports.</summary>
    public string? Placement { get; init; }

    public string? EventName { get; init; }

    /// <summary>Seconds from the event to the prompt.</summary>
    public float Delay { get; init; } = 5;

    /// <summary>When there are any, one that is satisfied is enough.</summary>
    public List<RatingPromptEventEntryParamConfig?>? Params { get; init; }

    public bool Matches(string eventName, IReadOnlyDictionary<string, object?>? payload) =>
        eventName == EventName && (Params is null or [] || Params.Exists(param => param?.IsSatisfiedBy(payload) == true));
}

public sealed record RatingPromptEventEntryParamConfig(string? Name, List<string?>? Values)
{
    public bool IsSatisfiedBy(IReadOnlyDictionary<string, object?>? payload) =>
        payload?.GetValueOrDefault(Name ?? "") is { } value
        && Values?.Contains(Convert.ToString(value, CultureInfo.InvariantCulture)) == true;
}
