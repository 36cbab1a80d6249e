using Game.Tests.Screens;
using Marrowfen.Features;
using Marrowfen.GameWorld;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Screens;
using Screens.Mausoleum;
using Screens.NewVillage;
using Screens.ReviveVillage;
using Screens.WhileYouWereAway;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class RevivalTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);

    private CryptFeature Crypt => _game.Village.Features.Find<CryptFeature>()!;

    private List<Peep> Living => [.. _game.Peeps.Where(peep => peep.HealthStatus.IsAlive())];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCryptReturnsAChildForOnePaymentAndFallsBackToAPageThatExists()
    {
        var last = Bury(7)[^1];
        _game.SetVovevodur(20);
        Crypt.Launch();
        _game.Click("PreviousPage");
        Assert.True(_game.Shows("2/2"));
        _game.Click(last.Owner.Name);

        _game.Services.Faults.Fail(Playtest.Payment, times: 1);
        _game.Click("Reincarnate");
        _game.WaitForScreen<MausoleumScreen>();
        _game.ExpectError("Failed to spend Vovevodur");
        Assert.Equal((20, false), (_game.Vovevodur, last.HealthStatus.IsAlive()));

        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.Click("Reincarnate");
        Assert.False(_game.CanClick("Reincarnate"));
        Crypt.RevivePeep(last, null, null);
        _game.RunUntil(() => _game.Shows("1/1"));
        Assert.Equal((0, 4, 1), (_game.Vovevodur, last.HealthStatus.GetAge(), last.HealthStatus.ReincarnationCount));

        _game.Click(_game.Peeps[2].Owner.Name);
        _game.Click("Reincarnate");
        _game.RunUntil(() => _game.Shows("Not enough vovevodur"));
    }

    [Fact]
    public void ARevivalAnsweredAfterTheVillageWasLeftStillRevives()
    {
        Bury(1);
        _game.SetVovevodur(25);
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
        var revived = 0;
        Crypt.RevivePeep(_game.Peeps[^1], () => revived++, null);

        // The island is entered again while the backend is still thinking, which takes the dead out of the scene.
        StateManager.SwitchStateTo<VillageState>();
        _game.WaitForVillage();
        Assert.Equal((25, false), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive()));
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(6);
        Assert.Equal((5, true, 1), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive(), revived));

        _game.ComeBack();
        Assert.Equal((5, 4), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.GetAge()));
    }

    [Fact]
    public void ClosingTheGameDuringACryptPaymentStillRevives()
    {
        Bury(1);
        _game.SetVovevodur(25);
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        Crypt.RevivePeep(_game.Peeps[^1], null, null);

        _game.ComeBack();

        Assert.Equal((5, true, 4), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive(), _game.Peeps[^1].HealthStatus.GetAge()));
    }

    [Fact]
    public void OnlyThoseLaidInTheCryptWithLivesLeftAreListed()
    {
        var veteran = Bury(1)[0];
        _game.Kill(_game.AddPeep(Gender.Male));
        for (var life = 0; life < _game.Village.GameSettings.Wellbeing.MaxNumRevives; life++)
        {
            Assert.Equal([veteran], Crypt.GetEligibleDeadPeeps());
            veteran.HealthStatus.Resurrect(isCrypt: true);
            _game.Kill(veteran, intoCrypt: true);
        }

        List<CryptFeature.RevivePeepFailureReason> refusals = [];
        Crypt.RevivePeep(veteran, null, refusals.Add);
        Crypt.RevivePeep(_game.Peeps[0], null, refusals.Add);

        Assert.Empty(Crypt.GetEligibleDeadPeeps());
        Assert.Equal("PeepRevivedTooManyTimes PeepNotDead", string.Join(' ', refusals));
        Assert.Equal(2, _game.ForgiveErrors("Peep "));
        // A cause outside the table may be a term of its own, as the cold of the frozen isle is.
        Assert.Equal(
            ["Hunger", "Old age", "Misfortune", "The cold"],
            ((string[])["STARVATION", "sickOld", "volcano", "Death_Frozen"]).Select(MausoleumPreview.DescribeDeath));
    }

    [Fact]
    public void TheFirstRevivalIsFreeAndTheCryptMakesUpTheFive()
    {
        Bury(4);
        WipeOut();
        _game.PressEscape();
        _game.RunFor(3);
        var balance = _game.Vovevodur;

        _game.Click("Revive_Free");
        _game.RunFor(3);
        _game.ComeBack();

        Assert.Equal([20, 20, 4, 4, 4], Living.Select(peep => peep.HealthStatus.GetAge()));
        Assert.False(_game.Peeps[2].HealthStatus.IsAlive(), "The longest dead stays in the crypt.");
        Assert.Equal((balance, true), (_game.Vovevodur, Player.Instance.StatisticsManager.HasRevived()));
    }

    [Fact]
    public void ALaterRevivalIsPaidForOnceAndOnlyWhenThePaymentGoesThrough()
    {
        Player.Instance.StatisticsManager.IncrementRevive(1);
        _game.SetVovevodur(39);
        WipeOut();
        Assert.False(_game.CanClick("Revive_Free"));
        _game.Click("Revive_Paid");
        Assert.Subset(_game.Logged.Select(entry => entry.Text).ToHashSet(),
            new HashSet<string>(["<color=orange>LS: 39</color>", "<color=orange>Cost: 40</color>"]));
        _game.Click("Ok");

        _game.SetVovevodur(90);
        _game.Services.Faults.Fail(Playtest.Payment, times: 1);
        _game.Click("Revive_Paid");
        _game.RunUntil(() => _game.Shows("Something went wrong"));
        _game.ExpectError(Playtest.Payment);
        _game.Click("Ok");
        Assert.Equal((90, 0), (_game.Vovevodur, Living.Count));

        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.Click("Revive_Paid");
        _game.PressEscape();
        Assert.False(_game.CanClick("Revive_Paid"));
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        Assert.Equal((50, 2), (_game.Vovevodur, Living.Count));
    }

    [Fact]
    public void AVillageRevivalAnsweredAfterTheVillageWasLeftStillRevives()
    {
        Player.Instance.StatisticsManager.IncrementRevive(1);
        _game.SetVovevodur(90);
        WipeOut();
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
        _game.Click("Revive_Paid");
        StateManager.SwitchStateTo<VillageState>();
        _game.WaitForVillage();
        Assert.Equal((90, 0), (_game.Vovevodur, Living.Count));
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(6);
        Assert.Equal((50, 2), (_game.Vovevodur, Living.Count));
        _game.ComeBack();
        Assert.Equal((50, 2), (_game.Vovevodur, Living.Count));
    }

    [Fact]
    public void FiveLyingInTheVillageAreBroughtBackBeforeAnyFromTheCryptAtTwentyEach()
    {
        Bury(3);
        Player.Instance.StatisticsManager.IncrementRevive(1);
        var founders = Living;
        List<Peep> lying = [.. Enumerable.Range(0, 5).Select(_ => _game.AddPeep(Gender.Male))];
        _game.Step();
        foreach (var peep in (Peep[])[.. lying, .. founders])
        {
            _game.Kill(peep);
            _game.Step();
        }

        var screen = _game.WaitForScreen<ReviveVillageScreen>();
        ReviveVillageScreen.GetToReviveList(out var toRevive, out var fromCrypt);

        Assert.Equal([founders[1], founders[0], lying[4], lying[3], lying[2]], toRevive);
        Assert.Empty(fromCrypt);
        Assert.Equal("100", screen.Cost.Text);
        Assert.Contains("guide 5 of them", screen.VillagerCounts.Single().Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The one lies in the crypt with no life left, the other died at no known time: only beginning again is offered.
    /// </summary>
    [Fact]
    public void WithNobodyToBringBackOnlyANewTribeIsOffered()
    {
        var (spent, timeless) = (_game.Peeps[0], _game.Peeps[1]);
        for (var life = 0; life < _game.Village.GameSettings.Wellbeing.MaxNumRevives; life++)
        {
            _game.Kill(spent, intoCrypt: true);
            spent.HealthStatus.Resurrect(isCrypt: true);
        }

        _game.Kill(spent, intoCrypt: true);
        timeless.HealthStatus.SetDead(0, "oldAge");
        var screen = _game.WaitForScreen<ReviveVillageScreen>();

        Assert.Equal(0, ReviveVillageScreen.GetToReviveList(out _, out _));
        Assert.Equal((false, true), (screen.ReviveButton.IsActive, _game.CanClick("Revive_Again")));
        Assert.Contains("guide 0 of them", screen.VillagerCounts.Single().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AWipedOutVillageCanBeBegunAgainAfterARelaunch()
    {
        WipeOut();
        _game.ComeBack();
        _game.Click("Revive_Again");
        var founding = _game.WaitForScreen<NewVillageScreen>();
        while (_game.TopScreen == founding)
        {
            _game.Click(founding.StartButton);
            _game.RunFor(0.5);
        }

        _game.Click("AP_Confirm");
        _game.RunFor(5);

        Assert.Equal((4, 6), (Living.Count, _game.Peeps.Count));
        Assert.False(ScreenManager.IsScreenActive<ReviveVillageScreen>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAwaySummaryAndTheFiresCallNeverShowOneOverTheOther(bool diedBeforeTheSummary)
    {
        void Die()
        {
            Living.ForEach(peep => _game.Kill(peep));
            _game.WaitForScreen<ReviveVillageScreen>();
        }

        void ComeBack() => _game.OpenScreen<WhileYouWereAwayScreen>(
            screen => screen.SetupStats(new() { SecondsElapsed = 5 * 86400, BabiesBorn = 2 }));

        (diedBeforeTheSummary ? (Action)Die : ComeBack)();
        (diedBeforeTheSummary ? (Action)ComeBack : Die)();
        _game.RunFor(1);
        Assert.Equal(
            (diedBeforeTheSummary, !diedBeforeTheSummary), (_game.Shows("While you were away"), _game.Shows("The fire burns low")));

        if (diedBeforeTheSummary)
        {
            _game.Click("Continue");
            _game.Click("Continue");
            _game.WaitForScreen<ReviveVillageScreen>();
            Assert.True(_game.Shows("The fire burns low"));
        }
    }

    [Fact]
    public void AnEmptyCryptIsOnePageOfBlankStones()
    {
        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();

        Assert.Equal("1/1", screen.PageCountText.Text);
        Assert.Equal(Enumerable.Repeat("Empty", 6), screen.GridHolder.Children.Select(stone => stone.Name));
        Assert.False(_game.CanClick("PreviousPage") || _game.CanClick("NextPage"));
    }

    [Fact]
    public void SevenInTheCryptFillOnePageAndOneStoneOfTheNextWhichLeadsBackToTheFirst()
    {
        var last = Bury(7)[^1];
        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();

        _game.Click("NextPage");
        Assert.Equal("2/2", screen.PageCountText.Text);
        Assert.Equal([last.Owner.Name, .. Enumerable.Repeat("Empty", 5)], screen.GridHolder.Children.Select(stone => stone.Name));
        Assert.Equal([last], screen.GridHolder.GetAllInChildren<MausoleumEntry>().Select(stone => stone.Peep).OfType<Peep>());
        _game.Click("NextPage");
        Assert.Equal("1/2", screen.PageCountText.Text);
    }

    /// <summary>
    /// The calling is told only where it is not the best skill counting breeding; the best skill is told without breeding, so
    /// for a born breeder both lines can name the same skill.
    /// </summary>
    [Fact]
    public void TheDetailsTellOfOneStoneAtATimeAndCloseBeforeTheCrypt()
    {
        var (farmer, breeder) = (Bury(2)[0], _game.Peeps[^1]);
        foreach (var (peep, breeding) in (ReadOnlySpan<(Peep, int)>)[(farmer, 10), (breeder, 95)])
        {
            foreach (var skill in Enum.GetValues<Skills.Type>())
            {
                if (skill is not (Skills.Type.None or Skills.Type.Max))
                {
                    peep.Skills.SetSkill(skill, 10);
                }
            }

            peep.Skills.SetSkill(Skills.Type.Farming, 80);
            peep.Skills.SetSkill(Skills.Type.Breeding, breeding);
            peep.Skills.SetPreferredSkill(Skills.Type.Farming);
        }

        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();
        List<(bool, bool, bool)> lines = [];
        foreach (var peep in (Peep[])[farmer, breeder])
        {
            _game.Click(screen.GridHolder.GetAllInChildren<MausoleumEntry>().Single(stone => stone.Peep == peep).Button);
            var preview = screen.Preview;
            lines.Add((preview.DeceasedPreferredSkillHolder.IsActive, preview.DeceasedHighestSkillHolder.IsActive,
                preview.DeceasedPreferredSkill.Text == preview.DeceasedHighestSkill.Text));
            screen.HandleVillagerTapped(peep == farmer ? breeder : farmer);
            Assert.Equal(peep, preview.Peep);
            screen.HandleClose();
            Assert.Equal((null, true), (preview.Peep, ScreenManager.IsScreenActive<MausoleumScreen>()));
        }

        Assert.Equal([(false, true, false), (true, true, true)], lines);
        screen.HandleClose();
        _game.RunUntil(() => !ScreenManager.IsScreenActive<MausoleumScreen>());
    }

    /// <summary>
    /// A necklace that kept its wearer young keeps them young on the stone and in its details, as in the village.
    /// </summary>
    [Fact]
    public void AStoneAndItsDetailsShowAnElderGreyFromTheAgeTheVillageCallsElderly()
    {
        var elderly = _game.Village.GameSettings.Wellbeing.AgeElderly;
        var (young, elder) = (_game.AddPeep(Gender.Male, age: elderly - 1), _game.AddPeep(Gender.Male, age: elderly));
        var ageless = _game.AddPeep(Gender.Female, age: elderly + 6);
        ageless.Modifiers.ApplyModifier(PeepModifierType.ForeverAge, elderly - 25);
        _game.Step();
        Peep[] dead = [young, elder, ageless];
        foreach (var peep in dead)
        {
            _game.Kill(peep, intoCrypt: true);
        }

        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();
        var stones = screen.GridHolder.GetAllInChildren<MausoleumEntry>();
        List<bool> looks = [.. dead.Select(peep => stones.Single(stone => stone.Peep == peep).Avatar)
            .Select(VillagerLooks.LooksElderly)];
        List<string> ages = [];
        foreach (var peep in (Peep[])[elder, ageless])
        {
            _game.Click(stones.Single(stone => stone.Peep == peep).Button);
            looks.Add(VillagerLooks.LooksElderly(screen.Preview.DeceasedPreview.Avatar));
            ages.Add(screen.Preview.DeceasedAge.Text);
            screen.HandleClose();
        }

        Assert.Equal([false, true, false, true, false], looks);
        Assert.Equal([$"{elderly}", $"{elderly - 25}"], ages);
    }

    [Fact]
    public void ARevivalFromTheCryptIsReportedOnceWithItsVillage()
    {
        Bury(1);
        _game.SetVovevodur(20);
        Crypt.RevivePeep(_game.Peeps[^1], null, null);
        _game.RunFor(2);

        var report = Assert.Single(_game.Journal("crm", "event"), entry => (string?)entry["name"] == "ZKW.MAUSOLEUM.REVIVE");
        Assert.Equal((VillageIds.MainIsland, 0), ((string?)report["data"]?["village"], _game.Vovevodur));
    }

    [Fact]
    public void TheDetailsWriteTheCauseOfDeathToTheLog()
    {
        var peep = _game.AddPeep(Gender.Male);
        _game.Step();
        _game.Kill(peep, cause: "Volcano", intoCrypt: true);
        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();
        var before = Mentions();

        _game.Click(screen.GridHolder.GetAllInChildren<MausoleumEntry>().Single(stone => stone.Peep == peep).Button);

        Assert.Equal((before + 1, "Misfortune"), (Mentions(), screen.Preview.DeceasedDeath.Text));

        int Mentions() => _game.Logged.Count(entry => entry.Text.Contains("Volcano"));
    }

    private List<Peep> Bury(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var peep = _game.AddPeep(Gender.Female, age: 60);
        _game.Step();
        _game.Kill(peep, intoCrypt: true);
        return peep;
    })];

    private void WipeOut()
    {
        _game.Step();
        Living.ForEach(peep => _game.Kill(peep));
        _game.WaitForScreen<ReviveVillageScreen>();
    }
}
