/*
 * Plays the developer panels and tester scenes as a user would. A test starts a Playtest, on a
 * named scene where it needs one, clicks buttons by caption, lets game time pass and then reads
 * components, stored data, the service fakes or the log. Nothing that waits on a service or a
 * routine moves until the game is stepped, so checks follow a RunFor, RunUntil or Step. Faults and
 * latency are set before the click they are meant to hit.
 */
using System.Text.RegularExpressions;
using DevPanels;
using Engine.Graphics;
using Engine.Input;
using Engine.Skeletons;
using Engine.UI;
using Marrowfen.Effects;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Marrowfen.Players;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Screens;
using Screens.PeepDetail;
using Screens.Rating;
using Screens.Rewards;
using Screens.ServiceSheets;
using Services.Backend.Calls;

namespace Game.Tests.DevPanels;

public sealed class DevPanelTests
{
    [Fact]
    public void HostedTexturesComeBackAsTheyWereSentAndNothingElseIsTakenForOne()
    {
        using var game = new Playtest().ToMainMenu();
        var hosting = ModuleManager.RequireModule<S3ContentHostingModule>();
        var received = new List<Texture>();
        var sent = new Texture(2, 1);
        sent.Write(0, 0, 2, 1, [255, 0, 0, 255, 0, 9, 0, 255]);
        ContentHostingModule.TextureDownloaded += received.Add;
        // Stored straight through the service as plain text labelled as a picture, so the download
        // itself works and decoding is what has to fail.
        game.Services.Hosting.PutAsync("words.png", "no picture"u8.ToArray(), "image/png").Forget();
        Run(hosting.SendTextureToHosting("../dots.png", sent));
        // Each transfer runs to its end before the next begins, which fixes the order of the
        // textures received and of the errors logged.
        Array.ForEach(["../dots.png", "words.png", "absent.png"], name => Run(hosting.GetTextureFromHosting(name)));
        // Read before S3DLStartTest, so the bytes compared below can come only from the transfers
        // above.
        var debugCopy = File.ReadAllBytes(Path.Combine(Device.DataFolder, "s3test.png"));
        S3ContentHostingModule.S3DLStartTest();
        game.RunFor(1);
        // The event is static and would otherwise go on holding this test's list after the game is
        // disposed.
        ContentHostingModule.TextureDownloaded -= received.Add;

        game.ExpectError("\"words.png\" is not an image");
        game.ExpectError("no stored object \"absent.png\"");
        // Width 2 is the texture sent above and 220 the one S3DLStartTest fetches; the text file
        // and the absent name must add no entry.
        Assert.Equal([2, 220], received.Select(texture => texture.Width));
        Assert.Equal(sent.Pixels, TextureCodec.Decode(debugCopy)!.Pixels);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "dots.png")));

        // Steps the game until the routine has finished, since the transfer is a sequence of waits
        // that gets nowhere while no frames run.
        void Run(IEnumerable<Wait> transfer)
        {
            var routine = ModuleManager.Instance.StartRoutine(transfer);
            game.RunUntil(() => !routine.IsRunning);
        }
    }

    [Fact]
    public void TheInventoryPanelRunsOneOperationAtATimeAndListsTheOutcome()
    {
        using var game = new Playtest(new() { Scene = "inventory" }).ToMainMenu();
        // There is no food yet to take, so the deduction has to fail and be logged.
        game.Click("-10 FD");
        game.RunFor(1);
        game.ExpectError("Couldn't deduct food: ");

        // With replies held back for 0.2 seconds, the second click of each pair below lands while
        // the first operation is still under way and must be ignored; the full second after it
        // lets the first one finish.
        game.Services.Faults.Latency = TimeSpan.FromSeconds(0.2);
        foreach (var button in new[] { "+10 FD", "Purchase", "Consume 1" })
        {
            game.Click(button);
            game.Click(button);
            game.RunFor(1);
        }

        // These are the counts after one pass of each button: the purchase has used up the food,
        // and one TestItem of those bought has been consumed.
        Assert.All(["TestItem  (x2)", "FD  (x0)", "Consume 5 TestItem"], text => Assert.True(game.Shows(text)));
    }

    [Fact]
    public void ThePlagueSparesTwoAtEachEndAndARealPoolIsNeverAddedTo()
    {
        using var game = new Playtest(new() { Scene = "save-pool" }).ToMainMenu();
        game.Click("Create test data");
        game.Click("The Plague");
        // The survivors are the first two and last two of the ids 0 to 39, so 2 to 37 have been
        // deleted.
        Assert.Equal([0, 1, 38, 39], Records(PoolId.TestRecords));

        // The tester is pointed at a pool the game really uses; it has to refuse with an error and
        // leave that pool empty.
        new SaveManagerTester { PoolId = PoolId.MainIslandPeeps }.CreateAVillager();
        game.ExpectError("does not hold");
        Assert.Empty(Records(PoolId.MainIslandPeeps));

        static IEnumerable<int> Records(PoolId pool) =>
            SavePoolManager.Instance.GetPool(pool)!.GetAllRecords().Select(record => record.RecordId);
    }

    [Fact]
    public void TheLoginPanelSignsInAsThisDevice()
    {
        using var game = new Playtest(new() { Scene = "login" }).ToMainMenu();
        game.ClickAt(new(100, 680));
        game.RunFor(1);
        Assert.Equal(ModuleManager.RequireModule<LoginModule>().UserID, Scenes.Find<PlayfabTests>()!.PlayfabID);

        // The fault is used up by one call, so of the two clicks below one reports a failure and
        // the other a success, and both texts must be on show together.
        game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        game.Click("Call a server function");
        game.Click("Call a server function");
        game.RunUntil(() => game.Shows("test failure ServiceUnavailable") && game.Shows("test success {"), seconds: 1);
    }

    /// <summary>
    /// The two cases fail in different ways: the backend answers an unknown function with 400,
    /// while an injected fault gives 503 before the function name matters.
    /// </summary>
    [Theory]
    [InlineData(false, "test failure ExecuteCloudScript BadRequest 400")]
    [InlineData(true, "test failure ExecuteCloudScript ServiceUnavailable 503")]
    public void AFailedServerFunctionIsLoggedWithTheStatusOfItsReply(bool isCutOff, string firstLine)
    {
        using var game = new Playtest().ToMainMenu();
        if (isCutOff)
        {
            game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        }

        var call = new ExecuteCloudScriptRequest("NoSuchFunction", new JArray());
        game.Services.Backend.Send(call, PlayfabTests.OnTestSuccess, PlayfabTests.OnTestFailed);
        game.RunFor(1);

        // The search is over whole log entries, so the expected line must equal an entry's full
        // text, not merely occur inside one.
        Assert.Contains(firstLine, game.Logged.Select(entry => entry.Text));
    }

    [Fact]
    public void EveryErrandCanBeRunAtTheMenuAndInAVillage()
    {
        using var game = new Playtest(new() { Scene = "errands", AllowCheats = true }).ToMainMenu();
        // Several errands may open the same screen, so repeats are dropped; the order of first
        // opening still counts.
        Assert.Equal([nameof(RatingPromptScreen), nameof(ReviewSheet), nameof(BlockedVersionScreen)], RunAll().Distinct());

        game.Click("Errands");
        game.StartVillage().Click("Errands");
        Player.Instance.DailyRewards.SetDailyRewardsState(1, Player.Instance.Time.GetTime(), 1);
        // Food and clock are read before the errands run, so the checks below measure what the
        // errands did: 100 more food, and one notification due 47 hours from this moment, give or
        // take a second. Single also fails if a second notification was scheduled.
        var (food, due) = (game.Stock(VillageResourceType.Food), Clock.LocalNow.AddHours(47));

        Assert.Contains(nameof(RewardScreen), RunAll());
        Assert.Equal(food + 100, game.Stock(VillageResourceType.Food));
        Assert.Equal(due, game.Services.Notifications.Scheduled.Single().Notification.FireTime, TimeSpan.FromSeconds(1));
        Assert.Contains("rope_desc,Combine vine and vine\n", Device.Clipboard);

        // Clicks each button of the errand list in turn and returns the type names of the screens
        // that came up, in order and with repeats.
        List<string> RunAll()
        {
            var opened = new List<string>();
            foreach (var button in Scenes.FindAll<Button>().FindAll(button => button.Owner.Parent?.Name == "ErrandList"))
            {
                var before = game.TopScreen;
                game.Click(button);
                game.RunFor(1);
                // An errand that opens nothing leaves the top screen as it was and adds no name. A
                // new screen is closed again, with a second to go away, so that the next errand
                // starts from the same place.
                if (game.TopScreen is { } screen && screen != before)
                {
                    opened.Add(screen.GetType().Name);
                    screen.Close();
                    game.RunFor(1);
                }
            }

            return opened;
        }
    }

    [Fact]
    public void TheOverlaySeesASlowFrameAndHasNoMemoryAverageAtFirst()
    {
        using var game = new Playtest(new() { Scene = "fps" });
        game.Step(10, 0.02f);
        game.Step(1, 0.5f);
        var tracker = Scenes.Find<FPSTracker>()!;
        // A frame of 0.5 seconds is 1 / 0.5 = 2 frames a second and one of 0.02 is 1 / 0.02 = 50;
        // the memory average is still 0 after these 0.7 seconds.
        Assert.Equal((2, 50, 0), (MathF.Round(tracker.MinFps), MathF.Round(tracker.MaxFps), tracker.AverageMemoryUsage));
    }

    [Fact]
    public void BeforeItsFirstFiguresTheLowestRateStartsAtTheLargestNumberAndTheOthersAtNought()
    {
        using var game = new Playtest(new() { Scene = "fps" });
        game.Step(1, 0.02f);
        var tracker = Scenes.Find<FPSTracker>()!;
        // One short frame is too little for a first figure. A lowest rate that starts at the
        // largest float is replaced by whatever is measured first, as is a highest rate that
        // starts at 0.
        Assert.Equal((float.MaxValue, 0f, 0f), (tracker.MinFps, tracker.MaxFps, tracker.AverageFps));
    }

    [Theory]
    [InlineData("animations")]
    [InlineData("god-powers")]
    public void EveryChoiceOfATesterSceneCanBePlayed(string scene)
    {
        using var game = new Playtest(new() { Scene = scene });
        var choices = Scenes.Find<Dropdown>()!;
        // Guards the loop below, which would pass without checking anything if the list were
        // empty.
        Assert.InRange(choices.Options.Count, 10, 200);
        for (var i = 0; i < choices.Options.Count; i++)
        {
            choices.Index = i;
            game.PressKey(Key.RightMouse);
            game.PressKey(i % 2 == 0 ? Key.Up : Key.Right);
            // Where the scene has an AnimationTester, its history must name the choice. Where it
            // has none, the left side is null and the check becomes whether a particle effect is
            // present.
            Assert.True(Scenes.Find<AnimationTester>()?.AnimationHistoryText.Text.Contains(choices.Options[i])
                ?? Scenes.Find<AutoDestroyParticles>() is not null);
            game.RunFor(0.5);
        }
    }

    [Fact]
    public void ATestVillagerTakesTheProportionsOfItsAgeAgainEveryHalfMinute()
    {
        using var game = new Playtest(new() { Scene = "animations" });
        var tester = Scenes.Find<AnimationTester>()!;
        tester.AgeSlider.Value = 3;
        var skeleton = tester.Peeps[0].Owner.Require<SkeletonRenderer>().Skeleton;
        (float, float) Proportions() =>
            (skeleton.FindBone("root")!.Scale.X, MathF.Round(skeleton.FindBone("head_SW")!.Scale.X, 4));

        // Half-minutes from the villager's start: neither every frame nor only once.
        skeleton.ResetPose();
        game.RunFor(29.5);
        // The reset pose still stands at 29.5 seconds; the next second crosses 30, and the age's
        // proportions return.
        Assert.Equal((1f, 1f), Proportions());
        game.RunFor(1);
        Assert.Equal((0.5f, 1.6f), Proportions());
        skeleton.ResetPose();
        // The clock now stands at 30.5 seconds, so 29 more reach 59.5, just short of the second
        // half-minute, and the last second crosses 60.
        game.RunFor(29);
        Assert.Equal((1f, 1f), Proportions());
        game.RunFor(1);
        Assert.Equal((0.5f, 1.6f), Proportions());
    }

    [Fact]
    public void CyclingAPartOntoASkinTheFigureLacksChangesNothingAndSaysOnlyWhereItGotTo()
    {
        using var game = new Playtest(new() { Scene = "animations" });
        var skeleton = Scenes.Find<AnimationTester>()!.Peeps[0].Owner.Require<SkeletonRenderer>().Skeleton;
        // The skin called "nowhere" asks for a part the skeleton has no attachment for, which is
        // the case under test.
        var top = new SkinPart("top", ["top"]);
        var composer = new AnimationTesterPeepSkinManager(
            skeleton, Gender.Female, [new SkinEntry { ID = "001" }, new SkinEntry { ID = "nowhere", Attachments = [top] }]);
        composer.SetBaseSkin();
        // Copied into a list now, because a lazy query would read the skin again after the cycling
        // and compare it with itself.
        var worn = skeleton.Slots.Select(slot => skeleton.Skin![slot.Index]).ToList();
        // Makes sure a top is being worn at all; otherwise an unchanged skin would prove nothing.
        Assert.Contains(
            skeleton.Slots, slot => slot.Name.Contains("_top_", StringComparison.Ordinal) && worn[slot.Index] is not null);

        composer.CycleSlot("top");

        Assert.Equal(worn, skeleton.Slots.Select(slot => skeleton.Skin![slot.Index]));
        var lines = game.Logged.Select(entry => entry.Text).ToList();
        Assert.DoesNotContain(lines, line => line.Contains("not found"));
        Assert.Contains("Cycling slot top to index 1 (nowhere)", lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVillagerStripIsThereOnlyWithCheatsAndShowsWhatItStored(bool allowCheats)
    {
        using var game = new Playtest(new() { AllowCheats = allowCheats }).StartVillage();
        var peep = game.Peeps[0];
        var cheats = game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(game.Village, peep)).Cheats;
        Assert.Equal(allowCheats, game.CanClick("Murder"));
        if (allowCheats)
        {
            var farming = cheats.SkillInputs[Skills.Type.Farming];
            // The click gives the field the focus, and Enter commits the text. The 250 typed is
            // cut to 100 both in the field and in the stored skill.
            game.Click(farming);
            farming.Text = "250";
            game.PressKey(Key.Enter);
            Assert.Equal(("100", 100), (farming.Text, peep.Skills.GetSkill(Skills.Type.Farming)));

            game.Click("Murder");
            Assert.Equal("cheat", peep.HealthStatus.DeathCause);
        }
    }

    [Fact]
    public void MakeSuperRaisesTheSevenSkillsInItsOwnOrder()
    {
        using var game = new Playtest(new() { AllowCheats = true }).StartVillage();
        var peep = game.Peeps[0];
        game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(game.Village, peep));
        // A common start of 10 makes each raise log the same "from 10 to 100" text. None and Max
        // are left out because they mark the ends of the enum and are not skills.
        Enum.GetValues<Skills.Type>().Where(skill => skill is not (Skills.Type.None or Skills.Type.Max))
            .ToList().ForEach(skill => peep.Skills.SetSkill(skill, 10));

        game.Click("MakeSuper");

        var raised = Regex.Matches(peep.Log.Get(), @"Skill (\w+) changed from 10 to 100").Select(match => match.Groups[1].Value);
        // The matches come in the order the log was written, so this pins the sequence of the
        // raises as well as the set of skills.
        Assert.Equal(
            ["Healing", "Farming", "Exploration", "Construction", "Spirituality", "Gathering", "Research"], raised);
        Assert.Equal(HealthStatus.FullHealth, peep.HealthStatus.Health);
    }
}
