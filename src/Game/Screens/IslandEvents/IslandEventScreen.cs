/*
 * Presents one event with one or two options, applies the pick through IslandEventManager and
 * turns the same widgets into a result page. Setup fills in the texts and resets the state; both
 * options lead to Answer, which applies the choice the first time and only closes the screen after
 * that. Store changes can also arrive later through a callback, which rewrites the message as long
 * as the screen still shows that answer.
 */
using Engine.UI;
using Marrowfen.IslandEvents;
using Screens.Villagers;

namespace Screens.IslandEvents;

/// <summary>
/// Tells an island event and takes the player's choice; then tells how it turned out. Closed unanswered, it comes back.
/// </summary>
public sealed class IslandEventScreen : AbstractScreen
{
    private static IslandEventScreen? _instance;

    private IslandEventDefinition _islandEvent = null!;
    private Peep _peep = null!;
    private bool _picked;
    /// <summary>
    /// Goes up with each Setup. Answer remembers the value, so once a new Setup has moved it from 3
    /// to 4, a grant for round 3 leaves the message alone.
    /// </summary>
    private int _asked;

    public static bool Showing => _instance.IsAlive();

    public required PeepAvatar Character { get; init; }

    public required Label TitleText { get; init; }

    public required Label MessageText { get; init; }

    public required Option OptionAWidgets { get; init; }

    public required Option OptionBWidgets { get; init; }

    public void Setup(Village village, Peep peep, IslandEventDefinition islandEvent)
    {
        _instance = this;
        (_islandEvent, _peep, _picked) = (islandEvent, peep, false);
        _asked++;
        village.SelectionManager.SetSelected(peep);
        Character.Show(peep, peep.HealthStatus.GetAge());
        TitleText.Text = Text("_title");
        MessageText.Text = Text("_message");
        OptionAWidgets.Description.Text = Text("_optA");
        OptionBWidgets.Description.Text = Text("_optB");
        OptionAWidgets.Caption.Text = OptionBWidgets.Caption.Text = "IslandEvents/IS_Choose".Localize();
        // Answer hides the descriptions and the second option, so a screen that is set up again
        // has to switch them back on.
        OptionAWidgets.Holder.IsActive = OptionAWidgets.DescriptionHolder.IsActive = true;
        OptionBWidgets.DescriptionHolder.IsActive = true;
        OptionBWidgets.Holder.IsActive = islandEvent.DualOption;
    }

    public void OptionA() => Answer(0, "_optA_message");

    public void OptionB() => Answer(1, "_optB_message");

    /// <summary>
    /// Cleared only by the screen it points to, so destroying an older one does not make Showing
    /// false for a newer one.
    /// </summary>
    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;

    private void Answer(int choice, string outcome)
    {
        // After the first answer the remaining button is the acknowledgement, and its click ends
        // here.
        if (_picked)
        {
            Close();
            return;
        }

        // Set before the choice is handled, so a further click can only close the screen and not
        // apply a choice twice.
        _picked = true;
        var asked = _asked;
        List<IslandEventManager.StoreChange> told = [];
        var isPaid = true;
        // Holds back the message while the call below runs: a grant that comes during it is only
        // stored in told, since the outcome is not known yet.
        var isAnswered = false;
        (isPaid, var changes) = IslandEventManager.HandleIslandEventChoice(
            Village.Current, _islandEvent.ID, choice, _peep, Granted);
        isAnswered = true;
        OptionBWidgets.Holder.IsActive = false;
        OptionAWidgets.DescriptionHolder.IsActive = OptionBWidgets.DescriptionHolder.IsActive = false;
        OptionAWidgets.Caption.Text = "Button_GotIt".Localize();
        // Put in front, so the answer's own changes are listed before grants that came during the
        // call.
        told.InsertRange(0, changes);
        Tell();

        // Vovevodur are told only once the backend has granted them, after the answer's save, and only with this answer.
        void Granted(IslandEventManager.StoreChange change)
        {
            if (change.Amount == 0)
            {
                return;
            }

            // One entry for each store granted: 5 followed by 7 is told as a single 12.
            var earlier = told.FindIndex(known => known.Store == change.Store);
            if (earlier < 0)
            {
                told.Add(change);
            }
            else
            {
                told[earlier] = change with { Amount = told[earlier].Amount + change.Amount };
            }

            if (isAnswered && this.IsAlive() && asked == _asked)
            {
                Tell();
            }
        }

        // An unpaid choice shows only the refusal; a paid one shows its outcome, followed by the
        // changes if there are any.
        void Tell() => MessageText.Text = !isPaid ? Subject("IslandEvents/IS_CannotAfford".Localize())
            : told.Count == 0 ? Text(outcome)
            : $"{Text(outcome)}\n\n{string.Join($"{"Reward_Comma".Localize()} ", told.Select(Told))}";
    }

    /// <summary>A change with its sign and the store's word, as the reward popup words an amount: "+312 tech points".</summary>
    private static string Told(IslandEventManager.StoreChange change) =>
        $"{change.Amount:+#,0;-#,0} {$"{change.Store}_{(Math.Abs(change.Amount) < 2 ? "Single" : "Multiple")}".Localize()}";

    /// <summary>
    /// An ID of "Big Wave" with "_title" looks up "IslandEvents/ISBigWave_title"; the villager's
    /// name goes in after translation, since the placeholder is part of the translated text.
    /// </summary>
    private string Text(string suffix) => Subject($"IslandEvents/IS{_islandEvent.ID.Replace(" ", "")}{suffix}".Localize());

    private string Subject(string text) => text.Replace("[subject]", _peep.Identity.FullName);

    /// <summary>One option: all of it, its description with what holds that, and its button's caption.</summary>
    public sealed record Option(SceneObject Holder, SceneObject DescriptionHolder, Label Description, Label Caption);
}
