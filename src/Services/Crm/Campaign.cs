using Newtonsoft.Json;

namespace Services.Crm;

/// <summary>Answers an event with a message, with a deep link, or with both.</summary>
public sealed record Campaign
{
    [JsonRequired]
    public required string Id { get; init; }

    [JsonRequired]
    public required string Event { get; init; }

    /// <summary>How often the event must have happened since the campaign last ran.</summary>
    public int Occurrences { get; init; } = 1;

    /// <summary>The rest between two runs for one player; without it the campaign runs once only.</summary>
    public double? RepeatAfterHours { get; init; }

    /// <summary>Leaves the player a moment with whatever raised the event.</summary>
    public double DelaySeconds { get; init; }

    public InAppMessage? Message { get; init; }

    public string? Deeplink { get; init; }
}

/// <param name="Picture">A name that the presenter knows.</param>
/// <param name="Deeplink">What the message's one button does.</param>
[JsonObject(ItemRequired = Required.Always)]
public sealed record InAppMessage(string Title, string Body, string Picture, string Button, string Deeplink);
