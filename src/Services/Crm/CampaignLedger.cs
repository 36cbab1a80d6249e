using Services.Storage;

namespace Services.Crm;

/// <summary>Remembers for one player how far each campaign has got, across launches.</summary>
internal sealed class CampaignLedger(LocalStore store, TimeProvider time, string playerId)
{
    /// <summary>Counts one occurrence of the campaign's event and tells whether the campaign is now due.</summary>
    public bool Count(Campaign campaign)
    {
        var progress = store.Load<Progress>(KeyOf(campaign));
        if (progress.LastRun is { } lastRun && !((time.GetUtcNow() - lastRun).TotalHours >= campaign.RepeatAfterHours))
        {
            return false;
        }

        progress.Occurrences++;
        return store.TrySave(KeyOf(campaign), progress) && progress.Occurrences >= campaign.Occurrences;
    }

    public void MarkRun(Campaign campaign) => store.TrySave(KeyOf(campaign), new Progress { LastRun = time.GetUtcNow() });

    private string KeyOf(Campaign campaign) => $"campaign/{playerId}/{campaign.Id}";

    private sealed class Progress
    {
        public int Occurrences { get; set; }
        public DateTimeOffset? LastRun { get; set; }
    }
}
