/*
 * Matches a recorded event's name to the seed's campaigns, waits out the delay, then raises the
 * deep link and queues the message for the presenter. A campaign stays in _underWay from its
 * trigger until Finish, which marks the run in the player's ledger. Messages show one at a time,
 * and closing one brings up the next.
 */
namespace Services.Crm;

public sealed partial class LocalCrm
{
    private readonly HashSet<Campaign> _underWay = [];

    // The first is on screen; the others wait their turn.
    private readonly Queue<(Campaign Campaign, InAppMessage Message)> _messages = [];
    private CampaignLedger? _ledger;

    public event Action<string>? MessageShown;

    public event Action<string>? MessageDismissed;

    public event Action<string>? MessageButtonTapped;

    public event Action<string>? DeepLinkOpened;

    public IMessagePresenter? Presenter { get; set; }

    private void TriggerCampaigns(string eventName)
    {
        foreach (var campaign in _seed.Campaigns)
        {
            // Before a login there is no ledger, so null == true is false and nothing starts.
            if (campaign.Event == eventName && !_underWay.Contains(campaign) && _ledger?.Count(campaign) == true)
            {
                _underWay.Add(campaign);
                _line.Later(() => Run(campaign), TimeSpan.FromSeconds(campaign.DelaySeconds));
            }
        }
    }

    private void Run(Campaign campaign)
    {
        if (campaign.Deeplink is { } deeplink)
        {
            DeepLinkOpened?.Invoke(deeplink);
        }

        // With no message or no presenter there is no close to wait for, so the run counts at
        // once.
        if (campaign.Message is not { } message || Presenter is null)
        {
            Finish(campaign);
            return;
        }

        _messages.Enqueue((campaign, message));
        // A count of 1 means the screen was free; otherwise the close of the message ahead leads
        // to this one.
        if (_messages.Count == 1)
        {
            ShowFirstMessage();
        }
    }

    private void ShowFirstMessage()
    {
        var (campaign, message) = _messages.Peek();
        var description = Json.Write(new { campaignId = campaign.Id });
        // Reply answers through the queue, so MessageShown is raised before the close is handled,
        // even if the presenter closes at once.
        Presenter?.ShowMessage(message, _line.Reply<bool>(wasTapped =>
        {
            _messages.Dequeue();
            Finish(campaign);
            if (wasTapped)
            {
                MessageButtonTapped?.Invoke(Json.Write(new { customExtras = new { deeplink = message.Deeplink } }));
            }

            MessageDismissed?.Invoke(description);
            if (_messages.Count > 0)
            {
                ShowFirstMessage();
            }
        }));
        MessageShown?.Invoke(description);
    }

    /// <summary>Only now does the run count, so a message cut off by quitting is offered again at its next event.</summary>
    private void Finish(Campaign campaign)
    {
        _underWay.Remove(campaign);
        _ledger?.MarkRun(campaign);
    }
}
