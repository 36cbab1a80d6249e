/*
 * Builds the clothing hut, a modal window with a carousel of three villagers on the left and a
 * scrolling rack of outfits on the right. Build wires the parts to a ClothingHutScreen and gives
 * it Outfit as a template, so rack entries are made when the template is used and not along with
 * the window. An entry's buttons call its own ClothingHutItem, while the arrows and the cross call
 * the screen.
 */
using Content.Skin;
using Engine.UI;
using Screens.ClothingHut;
using Screens.Villagers;
using static Content.Layouts.Villagers.VillagerWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Rewards;

internal static class ClothingHutLayout
{
    private const float FigureHeight = 146;

    public static SceneObject Build()
    {
        var carousel = Column(
            Well(
                Glow(280, Color.White),
                Avatar(110).Pin(Anchor.TopLeft, 2, -14).Out(out PeepAvatar previous),
                Avatar(110).Pin(Anchor.TopRight, -2, -14).Out(out PeepAvatar next),
                Avatar(280).Pin(Anchor.Bottom, 0, 16).Out(out PeepAvatar current)).Height(370).FillWidth(),
            Row(RoundButton("arrow-left", size: 48).Named("Previous").OnClick<ClothingHutScreen>(screen => screen.PreviousPeep()),
                NameLabel(24).FillWidth().Out(out Label name),
                RoundButton("arrow-right", size: 48).Named("Next").OnClick<ClothingHutScreen>(screen => screen.NextPeep()))
                .FillWidth(),
            Caption("ClothingHut_Hint").FillWidth()).Gap(14).Width(310);

        // Five columns of 150 with four gaps of 8 come to 782, which has to fit in what the
        // carousel's 310 and the gap of 14 leave of the window.
        var rack = Scroll(Grid(150, 256, columns: 5, gap: 8).Out(out SceneObject items));
        // PeepAvatars runs previous, current, next, and the middle one alone takes the name label.
        return Window("ClothingHut_Title", 1210,
                Row(carousel, rack).Gap(14).Height(528).FillWidth(),
                CrossButton().OnClick<ClothingHutScreen>(screen => screen.Leave()))
            .AsModal(new ClothingHutScreen
            {
                ItemTemplate = new("Outfit", Outfit),
                StoreItemRoot = items,
                PeepAvatars = [new(previous), new(current, name), new(next)],
                SingleInstance = true,
            });
    }

    private static SceneObject Outfit()
    {
        // Holds both currency icons, which go to the item separately so that it can show the one
        // the price is in.
        var buy = Button(Hue.Gold,
            Icon("vovevodur", 28).Out(out SceneObject vovevodur),
            Icon("tech", 28).Out(out SceneObject tech),
            Outlined("", 21).OneLine().Out(out Label cost)).Named("Buy");
        var wear = Button("ClothingHut_Wear");
        var takeOff = Button("ClothingHut_TakeOff", Hue.Red);

        // An outfit worn but not owned shows two controls, for which the avatar gives way.
        var figure = ShrinksToFit.Over(Avatar(FigureHeight).Out(out PeepAvatar avatar), FigureHeight);
        // Takes its width from the figure, which must therefore be built first. A cell is 256
        // high. With one control the card needs 252: 146 for the figure, 38 for the name, 48 for
        // the control, two gaps of 2 and 16 of padding. A second control adds 50, so the figure
        // has to give up 46.
        var stand = Node("Stand").Hug().Width(figure.Rect().SizeDelta.X).AtLeast(0, FigureHeight).WithChildren(figure);

        // Buying and wearing both call Apply, so the item has to tell them apart by its own state.
        return Card(
                stand,
                Heading("", 17).Height(38).FillWidth().Out(out Label name),
                Small(buy).OnClick<ClothingHutItem>(item => item.Apply()),
                Small(wear).OnClick<ClothingHutItem>(item => item.Apply()),
                Small(takeOff).OnClick<ClothingHutItem>(item => item.Remove()),
                Icon("sun", 32).Pin(Anchor.TopRight, -7, -7).Out(out SceneObject hot),
                Icon("snowflake", 32).Pin(Anchor.TopRight, -7, -7).Out(out SceneObject cold))
            .Gap(2).Pad(8, 8)
            .With(new ClothingHutItem
            {
                Avatar = avatar,
                NameText = name,
                HotIcon = hot,
                ColdIcon = cold,
                LsIcon = vovevodur,
                TpIcon = tech,
                CostText = cost,
                CostRoot = buy,
                SelectRoot = wear,
                DeselectRoot = takeOff,
            });

        // A width of 128 fits the 134 that a cell of 150 leaves inside the card's padding. The
        // minimum size is dropped first so that this smaller one holds.
        static SceneObject Small(SceneObject button) => button.AtLeast(0, 0).Pad(new Insets(10, 3, 10, 9)).Size(128, 48);
    }
}
