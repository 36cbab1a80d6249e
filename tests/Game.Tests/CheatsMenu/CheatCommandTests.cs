/*
 * Runs the commands of the real cheat menu, as tabulated in CheatCases, and checks the effect, the
 * complaint or the absence of both. Run is the shared path: it unfolds one group, scrolls to the
 * widget, types the text of the case, clicks and hides the window again; RunAndClaimComplaint adds
 * the check of what was logged. Each test starts with its own Playtest at the main menu, with
 * cheats allowed. The commands of a group run one after another in the same game, so each case
 * starts from whatever the earlier ones left behind.
 */
using CheatsMenu;
using CheatsMenu.Fields;
using Engine.Input;
using Engine.UI;
using Marrowfen.Features.Crafting;
using Marrowfen.Ships;
using Marrowfen.Villages;
using Orvane.Time;
using Screens;
using Screens.Options;

namespace Game.Tests.CheatsMenu;

/// <summary>Every command of the real menu, run through its own widget.</summary>
public sealed class CheatCommandTests : IDisposable
{
    private readonly Playtest _game = new Playtest(new() { AllowCheats = true }).ToMainMenu();

    public static TheoryData<string> Groups => [.. CheatCases.ByGroup.Keys];

    private static CheatMenuBuilder Menu => CheatMenuBuilder.Instance;

    public void Dispose()
    {
        // This value is static and not tied to one game, so a command that set it would otherwise
        // influence the next test.
        CraftingCheats.StationIndex = 0;
        _game.Dispose();
    }

    [Fact]
    public void TheMenuListsTheseSeventySixCommandsAndNoOthers()
    {
        // Each entry reads "group/label takes". For a command without a text field the last part
        // is empty on both sides, which leaves a trailing space in both texts.
        var expected = CheatCases.ByGroup
            .SelectMany(group => group.Value.Select(each => $"{group.Key}/{each.Label} {each.Takes}"));

        // The other group is this project's own, for trying out the widgets.
        var listed = Menu.Container.Children.Where(header => header.Name != "SampleCommands")
            .SelectMany(header => Unfold(header.Name).Children.Select(widget => $"{header.Name}/{widget.Name} {Takes(widget)}"))
            .ToList();

        // The sequences are compared in order, so a command that merely moved fails here as well
        // as one that was added, renamed or given another placeholder.
        Assert.Equal(expected, listed);
        Assert.Equal((22, 76), (CheatCases.ByGroup.Count, listed.Count));

        // Builds the last part of an entry from the type name of the widget's component, less
        // "CheatField", and the placeholder of its first text field.
        static string Takes(SceneObject widget) => widget.GetInChildren<TextField>() is { } input
            ? $"{widget.Require<AbstractCheatField>().GetType().Name.Replace("CheatField", "")} {input.Placeholder.Text}"
            : "";
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void EachCommandHasItsEffectOnALiveVillage(string group)
    {
        _game.StartVillage();
        foreach (var command in CheatCases.ByGroup[group])
        {
            // Preparation comes before the first reading, so that its own changes are not taken
            // for the effect of the command.
            command.Prepare?.Invoke(_game);
            var before = command.Watch(_game);
            // Comparing the first reading with itself shows that the condition does not hold yet.
            // Without this a command that does nothing could pass.
            Assert.False(command.IsMet(before, before), $"{command.Label} has nothing to change.");

            Run(group, command);

            // Watches again on each try, because an effect may need game time; the case itself
            // says how many seconds it gets.
            var hasWorked = _game.TryRunUntil(() => command.IsMet(before, command.Watch(_game)), command.Seconds);
            Assert.True(hasWorked, $"{command.Label} went from {before} to {command.Watch(_game)}, not {command.Outcome}.");
        }
    }

    [Fact]
    public void WithoutAVillageACommandAtMostComplainsAndTheGameStillStarts()
    {
        foreach (var (group, commands) in CheatCases.ByGroup)
        {
            // Load Village is left out because this test is about commands that run while no
            // village is loaded.
            foreach (var command in commands.Where(command => command.Label != "Load Village"))
            {
                RunAndClaimComplaint(group, command);
                // Cleared after each command, so that one which stops time does not hold up those
                // that follow.
                TimeManager.IsPausedOrRestarting = false;
                if (command.Label == "Reload Game")
                {
                    _game.AfterRestart();
                }
            }

            // The alerts are closed only once no blocker is on top, so that the next group starts
            // with a clear screen.
            _game.RunUntil(() => _game.TopScreen is not Blocker);
            ScreenManager.CloseScreensByType<GenericAlert>();
        }

        Menu.ShowConsole();
        _game.StartVillage().RunFor(5);
    }

    [Fact]
    public void WithABuildingSelectedTheVillagerCommandsTouchNobody()
    {
        _game.StartVillage();
        // The selection is filled, but with an object that is no villager: the commands must tell
        // the two apart and not just check for an empty selection.
        _game.Village.SelectionManager.SetSelected(_game.Village.Objects.GetObject("FirePit"));
        var before = Describe();

        foreach (var group in new[] { "Behaviours", "Selected Peep" })
        {
            Array.ForEach(CheatCases.ByGroup[group], command => RunAndClaimComplaint(group, command));
        }

        Assert.Equal(before, Describe());

        // Gives one line for each villager with the traits that these commands could change. As
        // the lists are compared whole, a villager gained or lost shows up too.
        List<string> Describe() =>
        [
            .. from peep in _game.Peeps
               let health = peep.HealthStatus
               select $"{health.GetAge()} {health.IsHealthy(_game.Village)} {peep.Appearance.Skin} {peep.Identity.Necklace}",
        ];
    }

    [Theory]
    [InlineData("Behaviours", "Set Current Behaviour")]
    [InlineData("Ships", "Send Boat to Village")]
    [InlineData("Utils", "Load Village")]
    public void AnUnknownIdIsLoggedAndChangesNothing(string group, string label)
    {
        var village = _game.StartVillage().Village;
        // A vessel has to exist for the boat command to get as far as looking up its destination.
        // It starts out in the Building state, and staying there shows that it was not sent.
        var ship = ShipManager.Instance.BuildShip(ShipType.TransportVessel, village.VillageId)!;
        village.SelectionManager.SetSelected(_game.Peeps[0]);

        // The with expression copies the case, so the shared table keeps its own text for the
        // other tests.
        Run(group, CheatCases.ByGroup[group].Single(command => command.Label == label) with { Text = "Nowhere" });
        _game.RunFor(3);

        _game.ExpectError("Nowhere");
        Assert.Equal((village, ShipState.Building), (_game.Village, ship.State));
    }

    [Fact]
    public void AShipCommandWithoutTheVesselSaysSo()
    {
        _game.StartVillage();
        var peeps = _game.Peeps.Count;

        Run("Ships", CheatCases.ByGroup["Ships"].Single(command => command.Label == "Transfer Peep to Ship"));
        _game.RunFor(1);

        _game.ExpectError("There is no transport vessel");
        Assert.Equal(peeps, _game.Peeps.Count);
    }

    [Fact]
    public void OnceTheFlagIsWithdrawnNoWayLeadsToACommand()
    {
        // The flag is withdrawn both in the cloud and in the options before the relaunch, so
        // neither source can still allow cheats.
        _game.PutInCloud("ALLOW_CHEATS", "0");
        _game.Options = _game.Options with { AllowCheats = false, Scene = "errands" };
        _game.Relaunch();
        _game.ToMainMenu().Click("Errands");
        _game.StartVillage().Click("Errands");
        // Read before the reward text is applied, so that the comparison at the end reveals any
        // food it granted.
        var food = _game.Stock(VillageResourceType.Food);

        _game.Click("Apply the reward text");
        _game.Click("Errands");
        _game.Click("Options");
        _game.WaitForScreen<OptionMenu>();
        Assert.False(_game.CanClick("Options_Cheats"));
        _game.PressKey(Key.Backquote);

        // Inactive objects are searched as well: a field that is merely hidden would count as a
        // way to a command.
        Assert.Empty(Menu.Window.GetAllInChildren<AbstractCheatField>(includeInactive: true));
        Assert.Equal(food, _game.Stock(VillageResourceType.Food));
    }

    /// <summary>Shows the window with that group alone, and returns the parent of its widgets.</summary>
    private static SceneObject Unfold(string group)
    {
        Menu.Window.IsActive = true;
        foreach (var header in Menu.Container.Children)
        {
            // The comparison is assigned to both properties, so the named group is shown and
            // expanded while the others are hidden and folded.
            header.IsActive = header.Require<CheatGroupHeader>().IsExpanded = header.Name == group;
        }

        return Menu.Container.FindChild(group)!.Require<CheatGroupHeader>().ContentRect;
    }

    private void Run(string group, CheatCase command)
    {
        var widget = Unfold(group).FindChild(command.Label)!;
        _game.Step();
        var list = widget.GetInParent<ScrollView>()!;
        // Scrolls by the distance from the top of the content to the top of the widget, kept
        // within the range of the list. With the content's top at 500 and the widget's at 200 that
        // is 300, or 250 if the list can only scroll that far.
        list.JumpTo(Math.Clamp(list.Content.WorldRect.Top - widget.Rect().WorldRect.Top, 0, list.Range));
        _game.Step();
        if (widget.GetInChildren<TextField>() is { } input)
        {
            _game.Click(input);
            _game.Type(command.Text);
        }

        // A widget with a child named Apply is triggered there; one without it, such as a plain
        // button, is clicked itself.
        _game.Click(widget.FindChild("Apply") ?? widget);
        // The command may have taken the menu away, in which case there is nothing to hide.
        CheatMenuBuilder.Existing?.Hide();
    }

    private void RunAndClaimComplaint(string group, CheatCase command)
    {
        Run(group, command);
        _game.Step(3);
        // A case with a complaint must have logged it by now; one without must have logged no
        // error, which the check at the end enforces for both.
        if (command.Complaint is { } complaint)
        {
            _game.ExpectError(complaint);
        }

        _game.ThrowIfErrors();
    }
}
