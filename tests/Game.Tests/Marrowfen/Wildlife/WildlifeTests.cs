/*
 * Plays out encounters with the island's mushrooms, purple plants, small creatures and pets, and
 * checks what each does in answer to villagers, clicks, weather and time. Tests share one pattern:
 * start a village on the Playtest field, bring about an event by dragging, clicking or a cheat,
 * then run frames until the state changes within a time limit. xUnit builds a new instance of the
 * class for each test and disposes it afterwards, so no test sees another's village.
 */
using Content.Islands.Main;
using Content.Scenery;
using Content.Wildlife;
using Engine.Films;
using Marrowfen.Cracks;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Villages;
using Marrowfen.Wildlife;

namespace Game.Tests.Marrowfen.Wildlife;

public sealed class WildlifeTests : IDisposable
{
    private readonly Playtest _game = new();

    /// <summary>
    /// Plants are numbered from 1, as in the object names PurplePlant1 and on, while IsInFlower
    /// counts from 0. Each read builds a new list, so a stored one stays as it was when plants are
    /// picked.
    /// </summary>
    private static List<int> PlantsInFlower =>
        [.. Enumerable.Range(1, Sites.PurplePlants.Count).Where(n => MainWildlife.IsInFlower(n - 1).Value)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChildPicksAMushroomAndAnotherComesAndWithers()
    {
        var child = _game.StartVillage().AddPeep(Gender.Female, age: 6);
        var mushroom = MushroomManager.Instance.Mushroom;
        _game.RunUntil(() => mushroom.Owner.IsActive, seconds: 10);
        var added = new List<int>();
        var food = _game.Stock(VillageResourceType.Food);
        // Records the change in food at each frame. The old stock is negated before the assignment
        // replaces it, so going from 100 to 106 adds 6. Single-frame changes let the mushroom's
        // gain be found among other changes.
        _game.OnFrame += () => added.Add(-food + (food = _game.Stock(VillageResourceType.Food)));

        _game.DragOnto(child, mushroom);
        _game.RunUntil(() => !mushroom.Owner.IsActive, seconds: 8);
        _game.RunUntil(() => mushroom.Owner.IsActive, seconds: 10);
        Assert.Contains(Pickups.FoodPerMushroom, added);

        // Timing starts in the frame the second mushroom appeared. It must outlast 79 seconds and
        // be gone within 2 more, so an unpicked mushroom lives for about 80.
        Assert.False(_game.TryRunUntil(() => !mushroom.Owner.IsActive, seconds: 79));
        _game.RunUntil(() => !mushroom.Owner.IsActive, seconds: 2);
    }

    [Fact]
    public void PurplePlantsFlowerWhenTheStormEndsAndADayAfterTheLastIsPicked()
    {
        _game.StartVillage();
        var flowering = PlantsInFlower;
        Assert.InRange(flowering.Count, 3, 6);
        // The list was taken before any picking, so the loop visits each plant that was in flower
        // even as the live list shrinks.
        foreach (var plant in flowering)
        {
            _game.DragOnto(_game.Peeps[0], $"PurplePlant{plant}");
            _game.RunUntil(() => !PlantsInFlower.Contains(plant), seconds: 15);
            _game.Step(3);
        }

        _game.SetStock(VillageResourceType.Food, 20_000);
        _game.ComeBack(TimeSpan.FromHours(23));
        _game.Step(3);
        // After 23 hours nothing has regrown, and the count of picked plants still holds all of
        // them.
        Assert.Equal((0, flowering.Count), (PlantsInFlower.Count, MainWildlife.PurplePlantsPicked.Value));

        // Together with the 23 hours this makes 24.1, just over a day since the last plant was
        // picked.
        _game.ComeBack(TimeSpan.FromHours(1.1));
        _game.Step(3);
        Assert.InRange(PlantsInFlower.Count, 3, 6);
    }

    [Fact]
    public void ACrabHidesThenDancesAndSmallCreaturesArriveEvenInLongFrames()
    {
        _game.StartVillage();
        var crab = _game.Village.Owner.AddChild(Animals.HermitCrab(new Vector2(-130, -480), chance: 1))
            .Require<HermitCrabEntity>();
        // The crab must be on screen before its position is turned into a click point, so the
        // camera moves first and two frames pass.
        _game.LookAt(crab.Owner.PositionXY);
        _game.Step(2);
        _game.ClickAt(_game.ScreenPointOf(crab.Owner.Position));
        Assert.Equal(HermitCrabEntity.State.Tapped, crab.CurrentState);
        // The second click finds the crab still in its Tapped state, and that is what sets it
        // dancing.
        _game.ClickAt(_game.ScreenPointOf(crab.Owner.Position));
        Assert.Equal(HermitCrabEntity.State.Dancing, crab.CurrentState);
        _game.RunUntil(() => crab.CurrentState == HermitCrabEntity.State.Idle, seconds: 3.1);

        var bug = _game.Village.Owner.AddChild(Animals.GlowBugs(Vector2.Zero).FindChild("Swarm/GlowBug")!);
        // The crab's walk serves as the clock: in each of six rounds, from the call to its next
        // stop, the bug must have moved more than one unit.
        for (var walk = 0; walk < 6; walk++)
        {
            var start = bug.PositionXY;
            _game.RunUntil(() => crab.CurrentState == HermitCrabEntity.State.Walking, seconds: 9);
            _game.RunUntil(() => crab.CurrentState == HermitCrabEntity.State.Idle, seconds: 12);
            Assert.True(Vector2.Distance(start, bug.PositionXY) > 1);
        }
    }

    [Fact]
    public void GlowBugsTakeOverFromButterfliesAndGullsInTheStormAndAtNight()
    {
        _game.StartVillage(clearStorm: false);
        Assert.Equal((false, true), Abroad());

        MainObjects.WeatherUnlocked.Value = true;
        _game.FinishBuilding("FirePit");
        _game.RunFor(1);
        _game.Rain(0);
        _game.RunFor(2);
        Assert.Equal((true, false), Abroad());

        // Noon is 0.5 and the sun is down a quarter cycle later, at 0.75, so 0.76 is just into the
        // night. From noon that takes about 0.26 of 1200 seconds, or 312, well inside the limit.
        _game.RunUntil(() => _game.Village.Weather.DayTime > 0.76, seconds: 1000);
        Assert.Equal((false, true), Abroad());

        // One gull or butterfly on the wing is enough for the first value, and false means that
        // all are resting or absent. Glow bugs are judged through their parents too, so a bug
        // under an inactive parent does not count.
        static (bool Flyers, bool GlowBugs) Abroad() => (
            Scenes.FindAll<Flyer>().Exists(flyer => flyer is { Owner.Name: "Gull" or "Butterfly", IsResting: false }),
            Scenes.FindAll<GlowBugEntity>().Exists(bug => bug.Owner.IsActiveInHierarchy));
    }

    [Fact]
    public void PetsRoamGoHomeAndComeOutAgain()
    {
        _game.StartVillage();
        var dolphin = _game.Village.Owner.AddChild(Pets.Dolphin(Sites.Moorings[3])).Require<DolphinEntity>();
        foreach (var pet in new PetEntity[] { dolphin, Scenes.Find<LemurEntity>()! })
        {
            var start = pet.WorldPosition;
            _game.RunUntil(() => Vector3.Distance(start, pet.WorldPosition) > 80, seconds: 120);
            // Going home is forced here instead of waited for. The pet must then vanish and
            // reappear of its own accord.
            pet.BehaviourRunner.SetCurrentBehaviour(pet.GoHomeBehaviour);
            _game.RunUntil(() => !pet.GetVisible());
            _game.RunUntil(pet.GetVisible, seconds: 30);
        }
    }

    [Fact]
    public void ClickingTheLemurIntroducesItWithACardAndAFilm()
    {
        _game.StartVillage(guided: true);
        var lemur = Scenes.Find<LemurEntity>()!;
        // The condition also does the playing, at each check. Another card is dismissed first when
        // its button can be clicked; otherwise the lemur is clicked until its tutorial shows. The
        // view and click point are worked out anew each time because the lemur moves.
        _game.RunUntil(() =>
        {
            if (_game.OpenCard is not (null or "Lemur") && _game.CanClick("HUD_GotIt"))
            {
                _game.Click("HUD_GotIt");
            }
            else if (!Player.Instance.Tutorials.IsTutorialComplete("Lemur") && !lemur.TutorialRoot.IsActive)
            {
                _game.LookAt(lemur.Owner.PositionXY);
                _game.ClickAt(_game.ScreenPointOf(lemur.WorldPosition + new Vector3(0, 24, 0)));
            }

            return _game.OpenCard == "Lemur";
        });

        _game.RunFor(1);
        Assert.Empty(_game.TextFaults());
        _game.Click("HUD_GotIt");
        _game.RunUntil(() => FilmPlayer.IsPlaying, seconds: 2);
    }

    [Fact]
    public void TheLemurRunsToAnOpenCrackAndEmptiesIt()
    {
        _game.StartVillage();
        // Clearing first leaves the newly opened crack as the one the lemur can be sent to.
        CrackManager.CheatClearCracks();
        CrackManager.CheatCrack();
        var crack = _game.Village.CrackManager.GetActiveCrackForPetToExplore()!;

        // The crack's flag is true while it is open and turns false once the lemur has emptied it.
        _game.RunUntil(() => !crack.EntityBool.Value, seconds: 90);
        var place = _game.Village.Objects.GetObject(crack.Id)!.WorldPosition;
        Assert.InRange(Vector3.Distance(Scenes.Find<LemurEntity>()!.WorldPosition, place), 0, 130);

        // One that closes while it is on the way is no error.
        CrackManager.CheatCrack();
        var lemur = Scenes.Find<LemurEntity>()!.BehaviourRunner;
        var next = _game.Village.CrackManager.GetActiveCrackForPetToExplore()!;
        // The lemur must already be following this crack's own behaviour, or closing the crack
        // would interrupt nothing.
        _game.RunUntil(() => lemur.ActiveBehaviour?.Source == next.PetBehaviour);
        CrackManager.CheatClearCracks();
        // Having no active behaviour also counts as having left the crack.
        _game.RunUntil(() => lemur.ActiveBehaviour?.Source != next.PetBehaviour);
        Assert.Empty(_game.Errors);
    }
}
