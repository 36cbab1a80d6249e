using System.Diagnostics.CodeAnalysis;
using Content.Islands;
using Content.Islands.Main;
using Engine.Pathfinding;
using Marrowfen.GameWorld;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Villages;
using Marrowfen.Wildlife;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.Wildlife;

public sealed class FrogTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage();

    private FrogManager Frogs => _game.Village.FrogManager!;

    private static HeronEntity Heron => Scenes.Find<HeronEntity>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FrogsComeOnTheThirdDayAndTimeAwayAddsAtMostOne()
    {
        StayAway(hours: 71.9);
        Assert.Equal(0, Frogs.FrogCount);

        // Three days of life can leave every adult cursed or sick, and the frogs' victim must be a healthy one.
        _game.AddPeep(Gender.Male);
        foreach (var peep in _game.Peeps)
        {
            peep.HealthStatus.CureCurse(peep);
            peep.HealthStatus.CureSick();
        }

        StayAway(hours: 0.2);
        Assert.Equal(6, Frogs.FrogCount);
        Assert.Contains(_game.Peeps, peep => peep.HealthStatus.SicknessCause == "frog");
        Assert.False(Frogs.StartInfestation());

        StayAway(hours: 3);
        Assert.Equal(6, Frogs.FrogCount);

        StayAway(hours: 10);
        Assert.Equal((7, 7), (Frogs.FrogCount, Scenes.FindAll<FrogEntity>().Count));
    }

    /// <summary>
    /// With the default tuning a frog comes every four hours on the infestation's first day, every eight on its second and
    /// every ten after, each on an hourly check; which day it is counts from the hour of the check's frame.
    /// </summary>
    [Fact]
    public void NewFrogsComeLessOftenOnEachDayOfTheInfestation()
    {
        Heron.Owner.Destroy();
        Infest();
        List<int> hours = [];
        for (var hour = 1; hour <= 96; hour++)
        {
            var before = Frogs.FrogCount;
            PlayAnHour();
            if (Frogs.FrogCount > before)
            {
                hours.Add(hour);
            }
        }

        Assert.Equal([4, 8, 12, 16, 20, 28, 36, 44, 54, 64, 74, 84, 94], hours);
    }

    [Fact]
    public void AtTheMostFrogsNoneComeUntilOneIsGone()
    {
        Heron.Owner.Destroy();
        Infest();
        var dto = new DocumentDTO();
        Frogs.AddDataToDTO(dto);
        dto.Data["frogs"]!["frog_count"] = 50;
        Frogs.LoadDataFromDTO(dto);
        for (var hour = 0; hour < 8; hour++)
        {
            PlayAnHour();
        }

        Assert.Equal((50, 50), (Frogs.FrogCount, Scenes.FindAll<FrogEntity>().Count));
        Frogs.RemoveFrog(Frogs.GetRandomFrog()!);
        PlayAnHour();
        Assert.Equal((50, 50), (Frogs.FrogCount, Scenes.FindAll<FrogEntity>().Count));
    }

    /// <summary>
    /// Checks more than two hours back add nothing, so an absence of years adds the one frog its last checks are due; and a
    /// player clock that no play reaches or a check damaged far back passes its checks over instead of making them one by one
    /// for ever.
    /// </summary>
    [Theory(Timeout = 60_000)]
    [SuppressMessage("Usage", "xUnit1069", Justification = "The frames run on this thread: the limit fails a frame that never ends.")]
    [InlineData("twenty years away", 1, 2)]
    [InlineData("a clock beyond any play", 0, 0)]
    [InlineData("a check before any play", 0, 1)]
    public void ChecksLongPastAreNotMadeOneByOne(string change, int added, int addedTenHoursLater)
    {
        Infest();
        var before = Frogs.FrogCount;

        if (change == "twenty years away")
        {
            StayAway(hours: 20 * 365 * 24);
        }
        else if (change == "a clock beyond any play")
        {
            Player.Instance.Time.UpdateElapsedTime(1e30f);
            _game.Step(3);
        }
        else
        {
            var dto = new DocumentDTO();
            Frogs.AddDataToDTO(dto);
            dto.Data["frogs"]!["time_last_check"] = -1e30;
            Frogs.LoadDataFromDTO(dto);
            _game.Step(3);
        }

        Assert.Equal((before + added, before + added), (Frogs.FrogCount, Scenes.FindAll<FrogEntity>().Count));

        // The checks go on hourly from where they were passed over, wherever an hour still moves the clock.
        StayAway(hours: 10);
        Assert.Equal(before + addedTenHoursLater, Frogs.FrogCount);
        if (change == "a clock beyond any play")
        {
            // The player clock took the world clock along, and a save with the world clock that far on is told of.
            _game.ExpectError("any clock the game counts");
        }
    }

    /// <summary>
    /// A check or a frog's time saved as no clock the game counts would never fall due, or never be an interval ago: the frogs
    /// would stop for good. A start that is no number would begin the infestation again, and make another villager sick. Each
    /// is told of, and the infestation goes on with the frogs it had.
    /// </summary>
    [Theory]
    [InlineData("time_last_check", "NaN")]
    [InlineData("time_last_check", "1e30")]
    [InlineData("time_last_trigger", "NaN")]
    [InlineData("time_last_trigger", "1e30")]
    [InlineData("time_began", "NaN")]
    [InlineData("time_began time_last_check time_last_trigger", "NaN")]
    public void ADamagedCheckIsToldOfAndTheFrogsGoOn(string members, string value)
    {
        Infest();
        StayAway(hours: 1);
        var before = Frogs.FrogCount;
        ReloadWithDamagedFrogs(members, value);

        Assert.Equal(before, Frogs.FrogCount);
        StayAway(hours: 10);
        Assert.Equal(before + 1, Frogs.FrogCount);
    }

    /// <summary>
    /// A count beyond the most frogs would make that many frogs at once, and one below nothing would keep them away for ages:
    /// each is told of and read as the nearest count the infestation can have.
    /// </summary>
    [Theory(Timeout = 60_000)]
    [SuppressMessage("Usage", "xUnit1069", Justification = "The frames run on this thread: the limit fails a load that never ends.")]
    [InlineData("2147483647", 50, 50)]
    [InlineData("51", 50, 50)]
    [InlineData("-2147483648", 0, 1)]
    [InlineData("-1", 0, 1)]
    public void ADamagedFrogCountIsToldOfAndReadAsTheNearestThatCanBe(string value, int count, int countTenHoursLater)
    {
        Infest();
        StayAway(hours: 1);
        ReloadWithDamagedFrogs("frog_count", value);

        Assert.Equal((count, count), (Frogs.FrogCount, Scenes.FindAll<FrogEntity>().Count));
        StayAway(hours: 10);
        Assert.Equal(countTenHoursLater, Frogs.FrogCount);
    }

    [Fact]
    public void FrogsThatWouldLandInTheSeaComeAshore()
    {
        var grid = PathGrid.Active!;
        var frogs = Enumerable.Range(-4, 9).Select(i => Frogs.FrogTemplate.Instantiate(new Vector3(i * 250, -1000, 0))).ToList();
        Assert.All(frogs, frog =>
            Assert.Equal(grid.NearestWalkable(frog.PositionXY, GroundTiles.DryLand), grid.Nearest(frog.PositionXY)));
    }

    /// <summary>A frog stands once it is within a unit of its hop on each axis, and not only on the straight line.</summary>
    [Theory]
    [InlineData(0.9, 0.9, true)]
    [InlineData(1, -1, true)]
    [InlineData(1.1, 0, false)]
    [InlineData(0, -1.2, false)]
    public void AFrogStandsWithinAUnitOfItsHopAlongEachAxis(double x, double y, bool stands)
    {
        Infest();
        Heron.Owner.Destroy();
        var frog = Frogs.GetRandomFrog()!.Require<FrogEntity>();
        var spot = frog.Owner.Position;
        frog.HoldAt(spot);
        frog.DelayNextHop();
        var nudged = spot + new Vector3((float)x, (float)y, 0);
        frog.Owner.Position = nudged;
        _game.Step();

        Assert.Equal(stands, frog.Owner.Position == nudged);
    }

    [Fact]
    public void AVillagerShoosAFrogAwayEvenFromBehindABuildingSite()
    {
        Infest();
        Heron.Owner.Destroy();
        var frog = Frogs.GetRandomFrog()!;
        frog.Require<FrogEntity>().HoldAt((Sites.Huts[1].Position + new Vector2(-20, 120)).WithZ(0));
        frog.Require<FrogEntity>().DelayNextHop();
        _game.DragTo(_game.Peeps.First(peep => !peep.HealthStatus.IsSick), frog.PositionXY);
        var before = Frogs.FrogCount;

        _game.RunUntil(() => !frog.IsAlive(), seconds: 10);
        Assert.Equal(before - 1, Frogs.FrogCount);
        Assert.NotNull(_game.Village.Owner.FindChild("FleeingFrog"));
        _game.RunUntil(() => _game.Village.Owner.FindChild("FleeingFrog") is null, seconds: 4);
    }

    [Fact]
    public void TheHeronEatsAFrogAndGoesHomeWhenTheNextIsSnatchedAway()
    {
        Infest();
        var (perch, before) = (Heron.Owner.PositionXY, Frogs.FrogCount);
        _game.RunUntil(() => Heron.CurrentState == HeronEntity.State.Eating, seconds: 2000);
        _game.RunFor(1.4);
        Assert.Equal(before, Frogs.FrogCount);
        _game.RunFor(0.4);
        Assert.Equal(before - 1, Frogs.FrogCount);
        _game.RunFor(3.1);
        Assert.Equal(HeronEntity.State.Eating, Heron.CurrentState);
        _game.RunFor(0.3);
        Assert.Equal(
            (HeronEntity.State.ReturningToPerch, HeronEntity.Anim.TakeOff),
            (Heron.CurrentState, Heron.Body.Skeleton.Current(0)?.Clip.Name));

        _game.RunUntil(() => Heron.Body.Skeleton.Current(0)?.Clip.Name == HeronEntity.Anim.Walk, seconds: 2000);
        while (Frogs.GetRandomFrog() is { } frog)
        {
            Frogs.RemoveFrog(frog);
        }

        _game.RunFor(0.4);
        Assert.Equal(HeronEntity.Anim.TakeOff, Heron.Body.Skeleton.Current(0)?.Clip.Name);
        _game.RunUntil(() => Heron.CurrentState == HeronEntity.State.Perching);
        Assert.Equal(perch, Heron.Owner.PositionXY);
    }

    /// <summary>
    /// How the heron goes for a frog at each distance, in units, as it first sets out from its perch, where it faced west: it
    /// turns to the frog behind it in every case, also when it is near enough to seize it at once.
    /// </summary>
    [Theory]
    [InlineData(128, HeronEntity.Anim.TakeOff, HeronEntity.State.Hunting)]
    [InlineData(127.9, HeronEntity.Anim.Walk, HeronEntity.State.Hunting)]
    [InlineData(100, HeronEntity.Anim.Walk, HeronEntity.State.Hunting)]
    [InlineData(64, HeronEntity.Anim.Walk, HeronEntity.State.Hunting)]
    [InlineData(50, HeronEntity.Anim.Stalk, HeronEntity.State.Hunting)]
    [InlineData(8, HeronEntity.Anim.Stalk, HeronEntity.State.Hunting)]
    [InlineData(7.9, HeronEntity.Anim.GrabFrog, HeronEntity.State.Eating)]
    [InlineData(-100, HeronEntity.Anim.Walk, HeronEntity.State.Hunting)]
    [InlineData(-50, HeronEntity.Anim.Stalk, HeronEntity.State.Hunting)]
    [InlineData(-7.9, HeronEntity.Anim.GrabFrog, HeronEntity.State.Eating)]
    public void TheHeronFliesToAFarFrogWalksToANearOneAndStalksTheNearest(double distance, string clip, HeronEntity.State state)
    {
        Infest();
        while (Frogs.FrogCount > 1)
        {
            Frogs.RemoveFrog(Frogs.GetRandomFrog()!);
        }

        _game.RunUntil(() => Heron.CurrentState == HeronEntity.State.Hunting, seconds: 2000);
        var frog = Frogs.GetRandomFrog()!.Require<FrogEntity>();
        frog.HoldAt(Heron.Owner.Position + new Vector3((float)distance, 0, 0));
        frog.DelayNextHop();

        // Turned away from the frog first, it faces the frog after the step, whichever side the frog is on.
        var skeleton = Heron.Body.Skeleton;
        skeleton.ScaleX = Math.Sign(distance);
        _game.Step();

        Assert.Equal(
            (clip, state, -Math.Sign(distance)), (skeleton.Current(0)?.Clip.Name, Heron.CurrentState, (int)skeleton.ScaleX));
    }

    [Fact]
    public void TheHeronFacesEachNewPlaceItPicksToExploreInTheStepThatPicksIt()
    {
        var picks = 0;
        for (var step = 0; picks < 6 && step < 20_000; step++)
        {
            if (Heron.CurrentState != HeronEntity.State.Exploring || Heron.ExploreTarget is not { } reached)
            {
                _game.Step();
                continue;
            }

            // Set down beside what it flew to, turned the other way from the place beyond it.
            Heron.Owner.Position = reached.WorldPosition + new Vector3(1, 0, 0);
            Heron.Body.Skeleton.ScaleX = -Heron.Body.Skeleton.ScaleX;
            _game.Step();
            if (Heron.CurrentState == HeronEntity.State.Exploring && Heron.ExploreTarget is { } next && next != reached
                && Math.Abs(next.WorldPosition.X - Heron.Owner.Position.X) > 0.01f)
            {
                picks++;
                Assert.Equal(next.WorldPosition.X > Heron.Owner.Position.X ? -1f : 1f, Heron.Body.Skeleton.ScaleX);
            }
        }

        Assert.Equal(6, picks);
    }

    [Fact]
    public void TheHeronGoesHomeWhenWhatItFliesToIsDestroyed()
    {
        _game.RunUntil(() => Heron.CurrentState == HeronEntity.State.Exploring, seconds: 300);
        _game.Peeps.ToList().ForEach(peep => peep.BehaviourRunner.StopBehaviour());
        _game.Village.Objects.All.ToList().ForEach(placed => placed.Owner.Destroy());
        _game.Step(2);
        Assert.NotEqual(HeronEntity.State.Exploring, Heron.CurrentState);
    }

    /// <summary>Saves, replaces the members of the frogs' section with the value, and enters the village again.</summary>
    private void ReloadWithDamagedFrogs(string members, string value)
    {
        var saved = _game.RelaunchAndReadSaves();
        _game.Module<UserDataModule>().LockSave();
        _game.Step(3);
        var village = JObject.Parse(saved[VillageIds.MainIsland]);
        foreach (var member in members.Split(' '))
        {
            village.SelectToken($"data.frogs.{member}")!.Replace(JToken.Parse(value));
        }

        _game.PutInCloud(VillageIds.MainIsland, village.ToString());
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(3);

        Assert.True(_game.Shows("Save_Damaged_Title".Localize()!));
        _game.ExpectError("frogs");
    }

    /// <summary>One frame in which an hour of player time has passed, the world's with it.</summary>
    private void PlayAnHour()
    {
        Player.Instance.Time.UpdateElapsedTime(3600);
        _game.Step();
    }

    private void Infest()
    {
        Frogs.StartInfestation();
        _game.Step(2);
    }

    private void StayAway(double hours)
    {
        _game.SetStock(VillageResourceType.Food, 20_000);
        _game.ComeBack(TimeSpan.FromHours(hours));
        _game.Step(3);
    }
}
