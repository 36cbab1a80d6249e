namespace Marrowfen.Tutorials;

public sealed class TutorialNotification(TutorialDefinition definition) : INotification
{
    public TutorialDefinition Definition => definition;

    public int Priority => 5;

    /// <summary>Queued because its trigger fired, rather than asked for by id.</summary>
    public bool WasTriggered { get; init; }

    public bool IsDone { get; private set; }

    public string Header => definition.Header.Localize();

    public string Description => definition.Description.Localize();

    /// <summary>Whoever shows the card calls this when it closes, and also when it is destroyed with the card still up.</summary>
    public void MarkDone() => IsDone = true;
}
