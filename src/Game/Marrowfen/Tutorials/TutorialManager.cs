using Newtonsoft.Json;

namespace Marrowfen.Tutorials;

/// <summary>Arms the cards that have not been seen, queues those that fire, and remembers those that were announced.</summary>
public sealed class TutorialManager : Component, IPersistable, INotificationHandler
{
    private TutorialManagerData _data = new();
    private NotificationManager _notifications = null!;

    /// <summary>For whoever shows the card and then marks it done. With no listener the card is done at once.</summary>
    public event Action<TutorialNotification>? OnTutorialTriggered;

    /// <summary>Raised when a card has been recorded as seen.</summary>
    public event Action? OnModified;

    public IReadOnlyList<TutorialDefinition> TutorialDefinitions { get; init; } = [];

    public string SaveKey => "tutorials";

    public void Init(PlayerPersistence persistence, NotificationManager notifications)
    {
        _notifications = notifications;
        persistence.RegisterPersistable(this);
        notifications.RegisterHandler(typeof(TutorialNotification), this);
        Player.OnInitted += OnPlayerInitted;
    }

    public bool IsTutorialComplete(string tutorialId) => _data.CompletedTutorials.Contains(tutorialId);

    public void ShowTutorial(string tutorialId, bool showEvenIfAlreadyCompleted)
    {
        if ((showEvenIfAlreadyCompleted || !IsTutorialComplete(tutorialId))
            && TutorialDefinitions.FirstOrDefault(card => card.Id == tutorialId) is { } card)
        {
            Enqueue(card, wasTriggered: false);
        }
    }

    public void MarkSeen(TutorialDefinition card)
    {
        card.Deinit();
        _data.CompletedTutorials.Add(card.Id);
        OnModified?.Invoke();
    }

    public void HandleNotification(INotification notification)
    {
        if (notification is TutorialNotification notice)
        {
            StartRoutine(ShowTutorialNotification(notice));
        }
    }

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, _data);

    public void LoadDataFromDTO(DocumentDTO dto) => _data = dto.Read<TutorialManagerData>(SaveKey) ?? _data;

    protected override void OnDestroy()
    {
        Player.OnInitted -= OnPlayerInitted;
        _notifications.UnregisterHandler(typeof(TutorialNotification));
        foreach (var card in TutorialDefinitions)
        {
            card.Deinit();
        }
    }

    // A card that is shown even when seen is armed in every run, or it could only ever come back by id.
    private void OnPlayerInitted()
    {
        foreach (var card in TutorialDefinitions.Where(card => card.ShowEvenIfAlreadyCompleted || !IsTutorialComplete(card.Id)))
        {
            card.Init(HandleTutorialTriggered);
        }
    }

    private void HandleTutorialTriggered(TutorialDefinition tutorialDefinition)
    {
        if (tutorialDefinition.ShowEvenIfAlreadyCompleted || !IsTutorialComplete(tutorialDefinition.Id))
        {
            Enqueue(tutorialDefinition, wasTriggered: true);
        }
    }

    private void Enqueue(TutorialDefinition card, bool wasTriggered)
    {
        _notifications.AddNotification(new TutorialNotification(card) { WasTriggered = wasTriggered });
        card.Deinit();
    }

    private IEnumerable<Wait> ShowTutorialNotification(TutorialNotification notice)
    {
        // Real seconds: the engine's clock stands still while a film plays and falls behind slow frames.
        if (notice.Definition.DelayAfterTriggerBeforeShowing > 0)
        {
            yield return Wait.RealSeconds(notice.Definition.DelayAfterTriggerBeforeShowing);
        }

        MarkSeen(notice.Definition);

        // A card that asks for something the player did while it waited its turn would ask for what is done.
        if (OnTutorialTriggered is null || (notice.WasTriggered && notice.Definition.Trigger?.StillHolds() == false))
        {
            notice.MarkDone();
            yield break;
        }

        OnTutorialTriggered.Invoke(notice);
    }

    private sealed class TutorialManagerData
    {
        /// <summary>Set when read, so that one that is no list is refused rather than passed over, unseeing every card.</summary>
        [JsonProperty]
        public List<string> CompletedTutorials { get; private set; } = [];
    }
}
