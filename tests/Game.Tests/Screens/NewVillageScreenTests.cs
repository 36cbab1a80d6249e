/*
 * Walks through the choice of a new village's four founders, from the rolled candidates to the
 * villagers made of them. The constructor enters the village and waits for the screen, so each
 * test starts with four empty cards and a candidate on show. The start button takes the candidate
 * onto the next free card and, once all four are filled, asks for confirmation. Villagers exist
 * only after that is given, and some tests then relaunch the game to see what was kept.
 */
using Engine.Input;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Modules;
using Screens.NewVillage;

namespace Game.Tests.Screens;

public sealed class NewVillageScreenTests : IDisposable
{
    private readonly Playtest _game = new();
    private readonly NewVillageScreen _screen;

    public NewVillageScreenTests()
    {
        _game.EnterVillage();
        _screen = _game.WaitForScreen<NewVillageScreen>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheRollsSteerTowardsAFamilyAndNothingIsMadeBeforeTheConfirmation()
    {
        Accept(4);
        Assert.Equal((Gender.Male, Gender.Female), (Founder(0).Gender, Founder(1).Gender));
        Assert.All([0, 1, 2], place => Assert.InRange(Founder(place).Age, 18, 29));
        Assert.InRange(Founder(3).Age, 2, 15);

        var child = Founder(3);
        _game.Click(_screen.NewPeepHolders[1].RejectButton!);
        // Those behind a rejected founder move up, so the child goes from the last place to the
        // third and the last card is empty.
        Assert.Equal(child, Founder(2));
        Assert.Null(_screen.NewPeepHolders[3].Peep);

        // The first press fills the freed place and the second opens the confirmation, which is
        // then cancelled.
        Accept(2);
        _game.Click("AP_Cancel");
        _game.PressEscape();
        Assert.Empty(_game.Peeps);

        _game.Click(_screen.StartButton);
        // A second press at the same point, by position and not by control, lands while the
        // confirmation is up. It must neither dismiss it nor found the village twice.
        _game.ClickAt(Playtest.CenterOf(_screen.StartButton.Owner));
        _game.Click("AP_Confirm");
        _game.RunFor(1);
        Assert.Equal(4, _game.Peeps.Count);
        Assert.False(_game.CanClick("AP_Confirm"));
    }

    [Fact]
    public void OnceFourAreChosenNoFifthCastawayIsOnShowUntilOneIsSentBack()
    {
        var nameField = _screen.NewPeepDetail.NameInput;
        Accept(4);

        // The field itself is out of sight now, but its text can still be read and looked for
        // among the texts on show.
        Assert.DoesNotContain(nameField.Text, _game.Texts());
        Assert.DoesNotContain(nameField, _game.ReachableControls());
        Assert.False(_game.CanClick("NewVillage_Reject"));
        Assert.True(_game.Shows(Terms.Translate("NewVillage_Ready")));

        _game.Click(_screen.NewPeepHolders[2].RejectButton!);
        Assert.Contains(nameField.Text, _game.Texts());
        Assert.Contains(nameField, _game.ReachableControls());
        Assert.True(_game.CanClick("NewVillage_Reject"));
        Assert.False(_game.Shows(Terms.Translate("NewVillage_Ready")));
    }

    [Fact]
    public void AnyTypedNameIsSplitAtItsLastSpaceAndSurvivesARelaunch()
    {
        // The first splits into "Ann Mary" and "Brook". The second has no space, so all of it
        // becomes the first name, and its tag, quote and backslash must come through saving
        // unchanged. The third is split the same way in another script, and the empty one leaves
        // the rolled name standing.
        string[] typed = ["Ann Mary Brook", "<color=#f00>\"Zed\\", "小林 さくら", ""];
        foreach (var name in typed)
        {
            _game.Click(_screen.NewPeepDetail.NameInput);
            // The field starts out with the rolled name, which has to go before the new one is
            // typed.
            _screen.NewPeepDetail.NameInput.Text = "";
            _game.Type(name);
            _game.PressKey(Key.Enter);
            Accept(1);
        }

        // Read from the card before the confirmation, as nothing typed tells what the fourth
        // founder is called.
        var rolledName = (Founder(3).FirstName, Founder(3).LastName);
        Accept(1);
        _game.Click("AP_Confirm");
        _game.ComeBack();

        Assert.NotEmpty(rolledName.FirstName);
        Assert.Equal(
            [("Ann Mary", "Brook"), ("<color=#f00>\"Zed\\", ""), ("小林", "さくら"), rolledName],
            _game.Peeps.Select(peep => (peep.Identity.FirstName, peep.Identity.LastName)));
    }

    [Fact]
    public void TheCallingChosenOnEachCardIsTheFoundedVillagersAndSurvivesARelaunch()
    {
        Skills.Type[] callings = [Skills.Type.Healing, Skills.Type.None, Skills.Type.Research, Skills.Type.Farming];
        foreach (var calling in callings)
        {
            // Where no row with a toggle matches, nothing is clicked, and for None the candidate
            // is accepted without a calling.
            if (_screen.NewPeepDetail.SkillRows.FirstOrDefault(row => row.Skill == calling)?.Toggle is { } toggle)
            {
                _game.Click(toggle);
            }

            Accept(1);
        }

        Assert.Equal(callings, _screen.NewPeepHolders.Select(holder => holder.Peep!.Value.PreferedSkill));
        Accept(1);
        _game.Click("AP_Confirm");
        _game.ComeBack();

        Assert.Equal(callings, _game.Peeps.Select(peep => peep.Skills.PreferredSkill));
    }

    [Fact]
    public void OnlyACardWithSomeoneOnItOffersToRemoveThem()
    {
        // Looks the buttons up afresh on each call, and counts one as hidden if anything above it
        // is.
        bool[] Offered() => [.. _screen.NewPeepHolders.Select(holder => holder.RejectButton!.Owner.IsActiveInHierarchy)];

        Assert.Equal([false, false, false, false], Offered());
        Accept(2);
        Assert.Equal([true, true, false, false], Offered());
        _game.Click(_screen.NewPeepHolders[0].RejectButton!);
        // The second founder has moved up to the first card, so the button that remains is the
        // first one.
        Assert.Equal([true, false, false, false], Offered());
    }

    [Fact]
    public void ACandidateShowsOnlyTheTasteRowsThatHoldSomething()
    {
        var detail = _screen.NewPeepDetail;
        var candidate = detail.Peep!.Value;
        detail.Setup(candidate with { Likes = [], Dislikes = [Likeables.Ants, Likeables.Fog] });

        // Intersect keeps the order of the texts on show, so this checks that the label comes
        // before its tastes as well as that the other label is missing.
        Assert.Equal(["Dislikes", "Ants, Fog"], _game.Texts().Intersect(["Likes", "Dislikes", "Ants, Fog"]));

        detail.Setup(candidate with { Likes = [Likeables.Fog], Dislikes = [] });
        Assert.Equal(["Likes", "Fog"], _game.Texts().Intersect(["Likes", "Dislikes", "Fog"]));

        // With neither, not even their box is left.
        detail.Setup(candidate with { Likes = [], Dislikes = [] });
        Assert.False(detail.CharacterLikes.Owner.Parent!.Parent!.IsActiveInHierarchy);
    }

    [Fact]
    public void TheLongestNameFitsWholeOnAFoundersCard()
    {
        _game.Click(_screen.NewPeepDetail.NameInput);
        _screen.NewPeepDetail.NameInput.Text = "";
        _game.Type("Wilhelmina Featherstonehaugh");
        _game.PressKey(Key.Enter);
        Accept(1);

        var name = _screen.NewPeepHolders[0].Name!;
        Assert.Equal("Wilhelmina Featherstonehaugh", name.Text);
        // Only faults that mention the surname count, so that other texts on the screen cannot
        // fail this test.
        Assert.DoesNotContain(_game.TextFaults(), fault => fault.Contains("Featherstonehaugh"));
    }

    [Fact]
    public void ACandidateNeverLikesWhatTheyDislike()
    {
        // So many rolls make it all but certain that each possible outcome turns up, which the
        // exact sets below need. The upper age of 7 is exclusive, leaving 5 and 6.
        var rolls = Enumerable.Range(0, 2000)
            .Select(_ => NewVillageScreen.GenerateRandomPeep(_game.Village, Gender.None, 5, 7)).ToList();
        Assert.DoesNotContain(rolls, roll => roll.Likes!.Intersect(roll.Dislikes!).Any());
        Assert.Equal(30, rolls.SelectMany(roll => roll.Likes!.Concat(roll.Dislikes!)).Distinct().Count());
        Assert.Equal([5, 6], rolls.Select(roll => roll.Age).Distinct().Order());
        Assert.Equal([0, 1, 2], rolls.Select(roll => roll.Dislikes!.Count).Distinct().Order());
    }

    [Fact]
    public void ChosenFoundersAreSavedWithinSecondsAlsoWhileTheFirstFireIsLit()
    {
        // Four presses fill the cards and the fifth opens the confirmation.
        Accept(5);
        _game.Click("AP_Confirm");
        _game.RunFor(2);
        _game.FinishBuilding("FirePit");
        _game.RunFor(PlayfabUserDataModule.FastSaveInterval * 3);

        // A missing save becomes an empty text, so the test fails on the founder's name that is
        // not in it.
        var saved = _game.CloudData().GetValueOrDefault("MainIslandPeeps0") ?? "";
        Assert.Equal(4, _game.Peeps.Count);
        Assert.All(_game.Peeps, founder => Assert.Contains(founder.Identity.FirstName, saved));
    }

    /// <summary>
    /// Throws on an empty card, so it may only be asked for places already filled.
    /// </summary>
    private PeepDataCreation Founder(int place) => _screen.NewPeepHolders[place].Peep!.Value;

    /// <summary>
    /// Presses one and the same button whatever it does at the time, so callers must count the
    /// cards already filled: a press beyond the fourth founder asks for confirmation.
    /// </summary>
    private void Accept(int times)
    {
        for (var i = 0; i < times; i++)
        {
            _game.Click(_screen.StartButton);
        }
    }
}
