/*
 * Builds the window in which the founders of a new village are chosen one at a time. Candidate
 * shows the villager on offer, Place makes a slot for each one accepted, and Ready is the note
 * that can take the candidate's place. Build joins them and gives NewVillageScreen the parts it
 * steers; accepting and rejecting are wired through the buttons it receives, whereas each slot's
 * dismiss button calls the screen directly.
 */
using Content.Skin;
using Engine.UI;
using Screens.NewVillage;
using Screens.Villagers;
using static Content.Layouts.Villagers.VillagerWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Villagers;

internal static class NewVillageLayout
{
    /// <summary>
    /// Sets how many slots there are. In the grid of two columns, four make two full rows.
    /// </summary>
    private const int Founders = 4;

    public static SceneObject Build()
    {
        // Made into a list at once, since the same cards go into the grid and supply the holders
        // for the screen.
        var places = Enumerable.Range(0, Founders).Select(_ => Place()).ToList();
        // The accept button is caught twice, as the button and as its label, so the screen can
        // change the caption as well.
        return Window("NewVillage_Title", 1160,
                Row(Column(Candidate().Out(out NewPeepDetail detail), Ready().Out(out SceneObject ready)).FillWidth(),
                    Well(Heading("NewVillage_Founders", 22), Grid(140, 176, columns: 2).WithChildren(places))
                        .FillHeight()).Gap(18).FillWidth(),
                Row(Caption("NewVillage_Hint").Align(Anchor.Left).FillWidth(),
                    Button("NewVillage_Reject", Hue.Gold, "dice").Width(240).Out(out Button reject),
                    Button("NewVillage_Accept", Hue.Green, "tick").Width(240)
                        .Out(out Button start).Out(out Label caption)).FillWidth())
            .AsModal(new NewVillageScreen
            {
                NewPeepHolders = places.ConvertAll(place => place.Require<NewPeepHolder>()),
                NewPeepDetail = detail,
                StartButton = start,
                StartCaption = caption,
                RejectButton = reject,
                ReadyNote = ready,
                SingleInstance = true,
            });
    }

    /// <summary>
    /// Covers the candidate's column instead of taking room in it, and starts hidden, so showing it
    /// does not move the layout.
    /// </summary>
    private static SceneObject Ready() => Column(
            Icon("tick", 72), Heading("NewVillage_Ready", 30), Caption("NewVillage_ReadyHint", 20).Width(440))
        .Named("Ready").Gap(12).Cover().Hidden();

    /// <summary>
    /// Only Callings are listed, so SkillList makes each row selectable and a preferred skill can
    /// be picked for the candidate.
    /// </summary>
    private static SceneObject Candidate() => Row(
            Column(
                Card(Glow(270, Palette.Gold.WithAlpha(0.7f)), Avatar(236, danceChance: 20).Out(out PeepAvatar avatar))
                    .FillWidth(),
                Row(Icon("pencil", 28), Field("Villager_NameHint", maxLength: 28).Named("Name").Out(out TextField name))
                    .FillWidth(),
                Row(GenderSign(out var female), Caption("Villager_Age", 20), Heading().Out(out Label age)).Gap(8),
                Row(Caption("Villager_Calling", 20), Heading("", 20).Out(out Label calling)).Gap(8)).Width(290).FillHeight(),
            Column(SkillList(Callings, out var skills), Tastes(out var likes, out var dislikes)).FillWidth())
        .Gap(18).FillWidth()
        .With(new CanvasGroup())
        .With(new NewPeepDetail
        {
            Avatar = avatar,
            NameInput = name,
            CharacterGender = female,
            CharacterAge = age,
            CharacterType = calling,
            SkillRows = skills,
            CharacterLikes = likes,
            CharacterDislikes = dislikes,
        });

    private static SceneObject Place()
    {
        var card = Card(
            Avatar(108, danceChance: 20).Out(out PeepAvatar avatar),
            NameLabel(17, wraps: true).Size(124, 40).Out(out Label name),
            RoundButton("cross", Hue.Red, 32).Named("Dismiss").Pin(Anchor.TopRight, 4, 4).Out(out Button reject)).Pad(8).Gap(2);
        var holder = card.Add(new NewPeepHolder { Avatar = avatar, Name = name, RejectButton = reject });
        // Wired after the holder exists, because the handler passes that very holder to
        // HandleReject to say which slot was meant.
        reject.Owner.OnClick<NewVillageScreen>(screen => screen.HandleReject(holder));
        return card;
    }
}
