/*
 * Plays the opening of the game and checks how the guide's steps, its cards, the step markers and
 * the open screens give way to one another. A test starts with StartVillage or with FoundTribe,
 * which leaves the Welcome card open, and then brings about a situation by real input or by
 * setting milestone flags. The game moves on through Step, RunFor and RunUntil, so a change
 * usually needs one of these before it can be checked. Where cards follow one another, the wait
 * closes the open one again and again, since a card left open holds back the next.
 */
using System.Globalization;
using Content.Guide;
using Content.Islands.Main;
using Content.Powers;
using Content.Sounds;
using Engine.Films;
using Engine.Sound;
using Engine.UI;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.GameEvents;
using Marrowfen.IslandEvents;
using Marrowfen.Players;
using Marrowfen.Puzzles;
using Marrowfen.Tech;
using Marrowfen.UI;
using Marrowfen.Villages;
using Orvane.GameEvents;
using Screens;
using Screens.IslandEvents;
using Screens.Puzzles;
using Screens.WhileYouWereAway;

namespace Game.Tests.Marrowfen.UI;

public sealed class FirstVillageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every theory row plays in its own
    /// game, and Dispose ends it.
    /// </summary>
    private readonly Playtest _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithNoVillagerAliveTheGuideAsksForNothingUntilSomeoneArrives()
    {
        _game.StartVillage(founders: 2, guided: true);
        // Marks the cards as seen so that the wait below concerns a step alone.
        Array.ForEach([.. GuideCards.All], Player.Instance.Tutorials.MarkSeen);
        _game.RunUntil(() => _game.GuideStep != "");
        var reminder = Scenes.Find<TutorialStepReminder>()!;

        foreach (var villager in _game.Peeps)
        {
            villager.HealthStatus.SetDead(_game.Village.TimeManager.GetTime(), "a test");
        }

        _game.Step(2);
        // The reminder is hidden by its alpha and not taken away, which is why the same object can
        // be looked at again once somebody arrives.
        Assert.Equal(("", 0f), (_game.GuideStep, reminder.CanvasGroup.Alpha));

        _game.AddPeep(global::Marrowfen.Peeps.Data.Gender.Female, 20);
        _game.Step(2);
        // The arrival alone must bring the reminder back, as nothing else has changed since it was
        // hidden.
        Assert.Equal(1f, reminder.CanvasGroup.Alpha);
        Assert.NotEqual("", _game.GuideStep);
    }

    [Fact]
    public void TheStepReminderRidesOnTheStatusWindowAndRestsAtTheBottomEdgeWhileItIsDown()
    {
        _game.StartVillage(founders: 2, guided: true);
        Array.ForEach([.. GuideCards.All], Player.Instance.Tutorials.MarkSeen);
        _game.RunUntil(() => _game.GuideStep != "");
        var reminder = Scenes.Find<TutorialStepReminder>()!;
        var (plaque, window) = (reminder.Owner.Children[0].Rect(), reminder.StatusWindow.Owner.Rect());
        // Nothing selected, a villager, nothing again: the third pass shows that the reminder
        // comes back down after it was lifted, and not just that it starts there.
        foreach (var selected in new IInteractiveObject?[] { null, _game.Peeps[0], null })
        {
            _game.Village.SelectionManager.SetSelected(selected);
            // Gives the slide time to finish, since the resting lift is compared with exactly 0.
            _game.RunFor(1);
            var lift = reminder.Owner.Rect().AnchoredPosition.Y;
            if (selected is null)
            {
                Assert.Equal(0, lift);
            }
            else
            {
                // Its lower edge rides a little above the window's upper edge.
                Assert.True(lift > 0);
                // Screen heights grow upwards here. With the window's top at 180 and the plaque's
                // bottom at 184 the gap is 4 and passes; touching gives 0, overlapping a negative
                // number, and both fail.
                Assert.InRange(plaque.ScreenRect.Bottom - window.ScreenRect.Top, 1, 12);
            }
        }
    }

    [Fact]
    public void AStepsMarkersStandOffTheObjectsItNamesFromTheirFirstFrame()
    {
        _game.StartVillage(founders: 2, guided: true);
        var placed = new List<(Vector3 Marker, Vector3 Expected)>();
        // Subscribed before the step is brought about, and read inside the handler, so the
        // positions are those at the moment of the change. Read after RunUntil, they could already
        // have been put right by a later frame.
        GameEventManager.Instance.Subscribe<TutorialStepChangedEvent>(_ => placed.AddRange(
            Scenes.FindAll<TutorialIndicator>().Select(marker =>
                (marker.Owner.Position, marker.Target!.WorldPosition + (Vector3.UnitZ * 2)))));

        Array.ForEach([.. GuideCards.All], Player.Instance.Tutorials.MarkSeen);
        _game.RunUntil(() => _game.GuideStep != "");

        // Assert.All passes on an empty list, so this check makes sure that there were markers to
        // compare.
        Assert.NotEmpty(placed);
        Assert.All(placed, pair => Assert.Equal(pair.Expected, pair.Marker));
    }

    [Fact]
    public void ANewPlayerFollowsTheGuideToAVillageAndFindsItThrivingHoursLater()
    {
        // Hard cases for storing and drawing a name: three words, markup that could break out of
        // its text, Japanese script, and forty wide letters.
        string[] names = ["Ann Mary Brook", "</color><color=#f00>Zed", "小林 さくら", new('W', 40)];
        _game.FoundTribe(names);
        var (start, cards) = (Clock.Time, new List<string>());
        // The Welcome card is already open by now, so it is not among the cards gathered here.
        Player.Instance.Tutorials.OnTutorialTriggered += notice => cards.Add(notice.Definition.Id);
        Assert.Equal(("Welcome", "Drag"), (_game.OpenCard, _game.GuideStep));

        while (!Milestones.StormGone.Flag.Value)
        {
            _game.DoGuideStep();
        }

        // The storm has to be over within 120 seconds of the clock, counted from the founding and
        // not from the start of the game.
        Assert.InRange(Clock.Time - start, 0, 120);

        while (_game.GuideStep != "")
        {
            _game.DoGuideStep();
            _game.Step(2);
            // The markers must point at the active step's objects, in the same order. After the
            // last step there is no active one, the expected list is empty, and a marker left
            // behind fails the test.
            Assert.Equal(
                _game.Village.TutorialStepManager.ActiveStep?.InteractiveObjects.Select(target => target.ID) ?? [],
                Scenes.FindAll<TutorialIndicator>().Select(indicator => indicator.Target!.ID));
        }

        // This player reaches the berries before the food card's turn comes, and a card is not shown for what is done.
        Assert.InRange(Clock.Time - start, 0, 15 * 60);
        // The first set is the larger one: these five cards must have been shown, and others may
        // have been.
        Assert.Subset(
            cards.ToHashSet(), new HashSet<string> { "ManyHands", "Building", "Homes", "Families", "Technology" });
        // Distinct keeps the order of first appearance, so the lists are equal only if no card
        // came twice: A, B, A would become A, B and fail.
        Assert.Equal(cards.Distinct(), cards);
        var savedNames = _game.Peeps.Select(peep => peep.Identity.FullName).ToList();

        _game.Relaunch(after: TimeSpan.FromHours(5));
        _game.ToMainMenu();
        // Hooked in after the main menu is reached, so a film before it is allowed, while one on
        // any later frame fails the test.
        _game.OnFrame += () => Assert.False(FilmPlayer.IsPlaying);
        _game.Click("Play");
        var summary = _game.WaitForVillage();
        _game.WaitForScreen<WhileYouWereAwayScreen>();

        Assert.True(summary is { FoodGain: > 0, FoodConsumed: > 0, DeadPeeps: 0 });
        // The saved list holds everyone from before the relaunch, so this also demands that there
        // were exactly four, and that they still come first and in order.
        Assert.Equal(savedNames, _game.Peeps.Take(4).Select(peep => peep.Identity.FullName));
        // Starting at 5 means that at least one villager joined during the five hours away.
        Assert.InRange(_game.Peeps.Count, 5, _game.Village.Peeps.MaxPopulation);
        Assert.True(MainObjects.Huts[0].IsBuilt.Evaluate());
        Assert.Equal(1, TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming));
        Assert.Equal("", _game.GuideStep);
        Assert.Contains(_game.Stock(VillageResourceType.Food).ToString("N0"), _game.Texts());
    }

    [Fact]
    public void TheGuideResumesAtItsStepAndRunsOnPastACardThatIsLeftOpen()
    {
        _game.FoundTribe();
        _game.DragOnto(_game.Peeps[0], "FirePit");
        _game.RunUntil(() => Milestones.StormGone.Flag.Value, seconds: 200);
        var step = _game.GuideStep;
        // The card was never closed, yet the storm has passed: the steps do not wait for it.
        Assert.Equal("Welcome", _game.OpenCard);

        // A founder who is a born farmer finds the berries unasked.
        Assert.Contains(step, new[] { "PickBerries", "CutWood" });

        _game.ComeBack();
        _game.RunUntil(() => _game.OpenCard is not null);
        // The step is carried over the break, while the Welcome card, though never closed by the
        // player, must not be the one that opens again.
        Assert.Equal(step, _game.GuideStep);
        Assert.NotEqual("Welcome", _game.OpenCard);
    }

    [Fact]
    public void EscapeClosesTheScreenOnTopFirstAndThenTheGuidesCard()
    {
        _game.FoundTribe();
        _game.RunFor(1);
        Assert.Equal("Welcome", _game.OpenCard);
        _game.OpenScreen<global::Screens.Options.OptionMenu>(menu => menu.Setup());

        _game.PressEscape();
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        // Leaves time for the card to close as well, had the one press reached both it and the
        // menu.
        _game.RunFor(0.5);
        Assert.Equal("Welcome", _game.OpenCard);

        _game.PressEscape();
        _game.Step();
        Assert.NotEqual("Welcome", _game.OpenCard);
    }

    [Theory]
    [InlineData("Flotsam")]
    [InlineData("puzzle")]
    public void AScreenThatOpensByItselfTakesTheGuidesCardOutOfViewUntilItCloses(string cause)
    {
        _game.FoundTribe();
        _game.RunFor(1);
        Assert.Equal("Welcome", _game.OpenCard);
        var header = Terms.Translate("Tutorial/Welcome");
        // Two kinds of screen that come unasked: the completed puzzle is opened directly from a
        // puzzle's definition, with nothing solved, while the other cause is the name of an island
        // event to trigger.
        if (cause == "puzzle")
        {
            var solved = Scenes.FindAll<PuzzleObject>()[0].Definition;
            _game.OpenScreen<PuzzleCompleteScreen>(screen => screen.Setup(solved));
        }
        else
        {
            _game.Village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.GetIslandEvent(cause)!);
            _game.WaitForScreen<IslandEventScreen>();
        }

        _game.RunFor(0.5);
        // Looks for the header among the texts, because OpenCard goes on naming a card that is
        // merely out of view.
        Assert.DoesNotContain(header, _game.Texts());

        ScreenManager.CloseAll();
        _game.RunFor(0.5);
        Assert.Equal("Welcome", _game.OpenCard);
        Assert.Contains(header, _game.Texts());
    }

    // The card's sound goes with its coming into view, so that a card held back behind a screen is not heard unseen.
    [Fact]
    public void ACardThatComesWhileAScreenIsOpenIsHeardOnceWhenItSlidesIntoView()
    {
        _game.FoundTribe();
        _game.RunFor(1);
        // Closes the Welcome card first, as the Food card would otherwise have to wait behind it.
        _game.PressEscape();
        _game.RunUntil(() => _game.OpenCard is null);
        List<string> heard = [];
        // Listens from here on, so that the sounds of the Welcome card are not counted.
        Mixer.Current.OnClipStarted += clip => heard.Add(clip.Name);

        // The screen opens while the card waits out its delay.
        Player.Instance.Tutorials.ShowTutorial("Food", showEvenIfAlreadyCompleted: true);
        _game.RunFor(0.3);
        var solved = Scenes.FindAll<PuzzleObject>()[0].Definition;
        _game.OpenScreen<PuzzleCompleteScreen>(screen => screen.Setup(solved));
        _game.RunFor(2);
        // The card already counts as open behind the screen, so the silence checked next is not
        // due to its still waiting.
        Assert.Equal("Food", _game.OpenCard);
        Assert.DoesNotContain(heard, name => name.StartsWith(Sfx.TutorialOpen, StringComparison.Ordinal));

        ScreenManager.CloseAll();
        _game.RunFor(1);
        // Single fails on none and on two, so the sound may neither be lost nor be played again.
        Assert.Single(heard, name => name.StartsWith(Sfx.TutorialOpen, StringComparison.Ordinal));
    }

    // The sheet and the aim slide the card out of view, and one press must not go on to close it unread.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeClosesThePowersSheetOrTheAimFirstAndTheGuidesCardOnlyOnTheNextPress(bool aiming)
    {
        _game.FoundTribe();
        _game.RunFor(1);
        Assert.Equal("Welcome", _game.OpenCard);
        GodPowersPanel.Instance.Show();
        if (aiming)
        {
            HUD.Instance.ShowGodPowerOverlay(GodPowerDefinitions.All[0]);
        }

        _game.RunFor(0.5);

        _game.PressEscape();
        // Waits long enough for a wrongly closed card to be gone, so that the check sees what the
        // single press did in full.
        _game.RunFor(1);
        var hud = HUD.Instance;
        // One press must leave both the sheet and the aim down in either case, with the card still
        // open.
        Assert.Equal(
            (false, false, "Welcome"), (GodPowersPanel.Instance.Pane.IsShowing, hud.GodPowerOverlay.Owner.IsActive, _game.OpenCard));

        _game.PressEscape();
        _game.Step();
        Assert.NotEqual("Welcome", _game.OpenCard);
    }

    [Fact]
    public void ACardThatComesToRestOverTheStepsTargetBringsTheViewRoundToIt()
    {
        _game.FoundTribe();
        _game.RunFor(1);
        var (card, fire) = (Scenes.Find<TutorialPane>()!, _game.Village.Objects.GetObject("FirePit")!);
        var camera = _game.Village.VillageCamera;
        // Measured while the card is at rest in view, since it is closed before the camera is
        // moved.
        var covered = card.Owner.Rect().ScreenRect;
        // A function and not a value: the camera moves between the two checks, and the point has
        // to be worked out anew for each.
        var fireOnScreen = () => camera.Camera.WorldToScreen(fire.Owner.PositionXY.WithZ(0));
        card.Close();
        _game.RunFor(1);

        // Put the fire where the card stands, then bring up another card.
        camera.WarpTo((camera.CameraPosition.XY() + fire.Owner.PositionXY - camera.Camera.ScreenToWorld(covered.Center)).WithZ(0));
        _game.Step();
        // Makes sure of the starting point. The camera moved by the fire's place less the world
        // point under the card's centre: from (0, 0), with the fire at (10, 4) and that point at
        // (3, 4), it goes to (7, 4), which puts the fire under the card.
        Assert.True(covered.Contains(fireOnScreen()));
        Player.Instance.Tutorials.ShowTutorial("Food", showEvenIfAlreadyCompleted: true);
        _game.RunUntil(() => _game.OpenCard == "Food");
        _game.RunFor(1.5);

        Assert.False(card.Owner.Rect().ScreenRect.Contains(fireOnScreen()));
    }

    [Fact]
    public void ACurseBringsUpItsCardAndAStepThatEndsWithTheCure()
    {
        _game.StartVillage(guided: true);
        // Reaches all milestones but those of the curse, so that no earlier step stands before the
        // one under test.
        foreach (var milestone in Milestones.All.Where(milestone => !milestone.Name.StartsWith("Curse")))
        {
            milestone.Flag.Value = true;
        }

        _game.Peeps[0].HealthStatus.MakeCursed();
        // The condition also acts: it closes whatever card is open at each look, so that none
        // holds up the guide on its way to the step.
        _game.RunUntil(() =>
        {
            Scenes.Find<TutorialPane>()!.Close();
            return _game.GuideStep == "LiftCurse";
        }, seconds: 90);

        _game.Peeps[0].HealthStatus.CureCurse(_game.Peeps[1]);
        // No frame runs after the cure, so the step has to be gone at once.
        Assert.Equal("", _game.GuideStep);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePowersCardIsOnlyForAPlayerWhoHasNotStruckAnybodyYet(bool struckEarly)
    {
        _game.StartVillage(guided: true);
        var cards = new List<string>();
        Player.Instance.Tutorials.OnTutorialTriggered += notice => cards.Add(notice.Definition.Id);
        // Set before the two flags that make the card due. The other way round, the card could be
        // on its way before the strike is known.
        Milestones.PowerUsed.Flag.Value = struckEarly;
        (Milestones.HutBegun.Flag.Value, Milestones.CallingChosen.Flag.Value) = (true, true);

        // With an early strike the card never comes and the time runs out, which is the right
        // result there; hence the Try form, with the verdict left to the check below.
        _game.TryRunUntil(() =>
        {
            Scenes.Find<TutorialPane>()?.Close();
            return cards.Contains("Powers");
        }, seconds: 60);

        Assert.Equal(!struckEarly, cards.Contains("Powers"));
    }

    // The card waits its turn behind one left open, and the player may strike meanwhile.
    [Fact]
    public void ThePowersCardIsDroppedWhenTheStrikeComesWhileItWaitsItsTurn()
    {
        _game.StartVillage(guided: true);
        var cards = new List<string>();
        Player.Instance.Tutorials.OnTutorialTriggered += notice => cards.Add(notice.Definition.Id);
        Milestones.HutBegun.Flag.Value = true;
        // Clears away other cards until Callings is up and then leaves that one open, as the card
        // that Powers has to wait behind.
        _game.RunUntil(() =>
        {
            if (_game.OpenCard is not (null or "Callings"))
            {
                Scenes.Find<TutorialPane>()!.Close();
            }

            return _game.OpenCard == "Callings";
        }, seconds: 30);

        Milestones.CallingChosen.Flag.Value = true;
        // Time for the Powers card to fall due behind the open one. The strike must come after
        // this, or the test would repeat the case of an early strike.
        _game.RunFor(3);
        Milestones.PowerUsed.Flag.Value = true;
        // Closing the card in front gives Powers its turn, so its absence now means that it was
        // dropped and not that it is still waiting.
        _game.TryRunUntil(() =>
        {
            Scenes.Find<TutorialPane>()?.Close();
            return cards.Contains("Powers");
        }, seconds: 20);

        Assert.DoesNotContain("Powers", cards);
        Assert.True(Player.Instance.Tutorials.IsTutorialComplete("Powers"), "a dropped card would come back in the next run");
    }

    /// <summary>
    /// Each row gives the card, the milestone that brings it up, the milestone for what it asks,
    /// and whether that was reached beforehand. Milestones are passed by name, and the test turns
    /// the names back into flags.
    /// </summary>
    public static TheoryData<string, string, string, bool> CardsThatAsk => new()
    {
        { "Food", nameof(Milestones.StormGone), nameof(Milestones.SentForBerries), false },
        { "Food", nameof(Milestones.StormGone), nameof(Milestones.SentForBerries), true },
        { "Callings", nameof(Milestones.HutBegun), nameof(Milestones.CallingChosen), false },
        { "Callings", nameof(Milestones.HutBegun), nameof(Milestones.CallingChosen), true },
    };

    [Theory]
    [MemberData(nameof(CardsThatAsk))]
    public void ACardDoesNotAskForWhatTheTribeHasAlreadyDone(string card, string moment, string asked, bool doneEarly)
    {
        _game.StartVillage(guided: true);
        var cards = new List<string>();
        Player.Instance.Tutorials.OnTutorialTriggered += notice => cards.Add(notice.Definition.Id);
        // The last arm takes any other name for CallingChosen, so a row with a new milestone needs
        // an arm of its own, or it would quietly set the wrong flag.
        var flag = (string name) => (name switch
        {
            nameof(Milestones.StormGone) => Milestones.StormGone,
            nameof(Milestones.SentForBerries) => Milestones.SentForBerries,
            nameof(Milestones.HutBegun) => Milestones.HutBegun,
            _ => Milestones.CallingChosen,
        }).Flag;
        // The deed comes before the moment that calls for the card. In the second row
        // SentForBerries is set, then StormGone, and Food must stay away for the full 60 seconds.
        flag(asked).Value = doneEarly;
        flag(moment).Value = true;

        _game.TryRunUntil(() =>
        {
            Scenes.Find<TutorialPane>()?.Close();
            return cards.Contains(card);
        }, seconds: 60);

        Assert.Equal(!doneEarly, cards.Contains(card));
    }

    // Below that amount a couple is mostly refused, and a newcomer with a few hundred in store reads that as plenty.
    [Theory]
    [InlineData("Tutorial/Families_desc")]
    [InlineData("Thoughts/NoFoodInstigator1")]
    [InlineData("Thoughts/NoFoodOther1")]
    public void WhatIsSaidOfFoodForAFamilyNamesTheAmountTheVillageAsksFor(string term)
    {
        _game.StartVillage();
        var amount = _game.Village.GameSettings.Food.FoodOkLevel.ToString("N0", CultureInfo.InvariantCulture);
        // The leading space keeps a longer number from matching: if the level were 1000, the text
        // must hold " 1,000 food", and "21,000 food" would not do.
        Assert.Contains($" {amount} food", Terms.Translate(term));
    }

    [Fact]
    public void EveryCardFitsItsPane()
    {
        _game.StartVillage();
        foreach (var card in Player.Instance.Tutorials.TutorialDefinitions)
        {
            Player.Instance.Tutorials.ShowTutorial(card.Id, showEvenIfAlreadyCompleted: true);
            // Screens that open by themselves are closed at each look, as they would keep the card
            // out of view and its text from being checked.
            _game.RunUntil(() =>
            {
                ScreenManager.CloseAll();
                return _game.OpenCard == card.Id;
            });
            _game.RunFor(0.5);
            Assert.Empty(_game.TextFaults());
            // Finishes the card so that the next one in the loop can take its place.
            Scenes.Find<TutorialPane>()!.Notification!.MarkDone();
        }
    }

    [Fact]
    public void WildClicksAndEscapesThroughTheOpeningLeaveAUsableVillage()
    {
        _game.FoundTribe();
        _game.FinishBuilding("FirePit");
        // A fixed seed gives the same clicks on every run, so a failure can be repeated. One more
        // or one less call to dice changes all that follow.
        var dice = new Random(7);
        string[] names = ["HUD_Tech", "HUD_GotIt", "NextVillager", "PreviousVillager", "Options", "Food"];
        // Gathered once, before the clicking starts: these are places on the screen, and what lies
        // there may differ by the time they are clicked.
        var spots = _game.ReachableControls()
            .Where(control => names.Contains(control.Owner.Name) || control.Owner.GetInParent<SelectedPeepPreview>() is not null)
            .Select(control => Playtest.CenterOf(control.Owner)).ToList();
        for (var act = 0; act < 300; act++)
        {
            // One time in three a point with x from 400 to 1099 and y from 150 to 599, otherwise
            // the place of a known control.
            var spot = dice.Next(3) == 0 ? new Vector2(dice.Next(400, 1100), dice.Next(150, 600)) : spots[dice.Next(spots.Count)];
            // With a screen open the clicks are left out, and the act consists of the steps and
            // the Escape alone.
            if (_game.TopScreen is null)
            {
                _game.ClickAt(spot);
                _game.ClickAt(spot);
            }

            _game.Step(dice.Next(12));
            _game.PressEscape();
        }

        // The village counts as usable if, with nothing but further presses of Escape, the
        // technology button can be clicked again.
        _game.RunUntil(() =>
        {
            _game.PressEscape();
            return _game.CanClick("HUD_Tech");
        });
    }
}
