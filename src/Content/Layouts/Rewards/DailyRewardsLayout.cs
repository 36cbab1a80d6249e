/*
 * Builds the calendar of daily rewards with its streak meter, the prize wheel that belongs to it,
 * and a popup for a crafting element. Build makes the calendar window and the wheel panel together
 * and links them by handing the wheel's controller to the DailyRewardsScreen. Calendar days come
 * from a template, while the wheel's faces are made at once, as many as PrizeWheel.SliceCount.
 * DailyRewardsRepo.Instance must be set before Build is called, since the multipliers are read
 * from it.
 */
using Content.Layouts.Villages;
using Content.Skin;
using Content.Sounds;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Features.DailyRewards;
using Screens.DailyRewards;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Rewards;

internal static class DailyRewardsLayout
{
    public static SceneObject Build()
    {
        // Makes one label for each multiplier. The same labels go into the row under the meter
        // and, through ConvertAll, to the screen; without ToList the query would run twice and the
        // screen would write to labels that are not in the window.
        var steps = DailyRewardsRepo.Instance!.Multipliers.Select(_ => Heading("", 20).OneLine().Width(48)).ToList();
        // In the row of steps, a spring goes before each step and Skip(1) drops the first spring.
        // Three steps thus become step, spring, step, spring, step, with the outer two flush with
        // the ends. With no multipliers the row is just empty.
        var streak = Column(
            Column(Rays(190), Icon("props/crate", 130)).Height(150).FillWidth(),
            Row(Caption("DailyReward_CheckIns", 22), Heading("", 34).Tint(Palette.Accent).Out(out Label checkIns)),
            Well(
                Row(Meter(Palette.Gold, 24).Out(out ProgressBar progress)).Pad(20, 0).FillWidth(),
                Row(steps.SelectMany(step => new[] { Spring(), step }).Skip(1)).Gap(0).Height(24).FillWidth(),
                Heading("", 20).Tint(Palette.Good).FillWidth().Out(out Label today)).Gap(4).FillWidth(),
            Caption("DailyReward_Hint", 17).FillWidth(),
            Spring(),
            Button("DailyReward_Collect", Hue.Gold, "gift").FillWidth()
                .OnClick<DailyRewardsScreen>(screen => screen.SelectCollectButton())).Gap(8).Size(320, 506);

        var wheel = WheelPanel();
        // The wheel is passed to AsModal beside the screen, and its controller is fetched from it
        // with Require, so the wheel has to be built first.
        return Window("DailyReward_Title", 1100,
                Row(Well(Grid(124, 114, columns: 5, gap: 9).Out(out SceneObject days)), streak).Gap(24), CloseButton())
            .AsModal(new DailyRewardsScreen
            {
                RewardItemTemplate = new("CalendarDay", Day),
                RewardItemsRoot = days,
                TotalCheckInsText = checkIns,
                PrizeMultiplierProgress = progress,
                Multipliers = steps.ConvertAll(step => step.Require<Label>()),
                CurrentMultiplierText = today,
                SpinnerController = wheel.Require<DailyRewardsScreenWheelController>(),
                SingleInstance = true,
            }, wheel);
    }

    public static SceneObject ItemPopup()
    {
        // The lemur and the item are handed to the screen separately, so it can show the item
        // without the lemur.
        var prize = Row(Icon("lemur", 110).Out(out SceneObject lemur), Icon(size: 130).Out(out Image item));
        return RewardLayouts.Prize("", prize, out var title, out var name).AsModal(new DailyRewardCraftingElementScreen
        {
            TopText = title,
            ElementImage = item,
            ElementNameText = name,
            NecklaceSprite = Sprite.Load("necklaces/moon"),
            LemurHolder = lemur,
            DisableScreensUnderneath = false,
        });
    }

    /// <summary>
    /// Builds one day each time the screen uses its template. The tick and the highlight are passed
    /// as objects of their own, so DailyRewardsItem can switch them without touching the rest of
    /// the card.
    /// </summary>
    private static SceneObject Day() => Card(
            Icon(size: 62).Out(out Image picture),
            Heading("", 20).OneLine().Height(22).FillWidth().Out(out Label amount),
            Caption("", 17).Pin(Anchor.TopLeft, 10, -6).Out(out Label number),
            Icon("tick", 46).Pin(Anchor.TopRight, 2, 4).Out(out SceneObject tick),
            Highlight().Out(out SceneObject highlight))
        .Gap(2).Pad(8, 8).Out(out Image background)
        .With(new DailyRewardsItem
        {
            Background = background,
            UnavailableTint = new(0.65f, 0.65f, 0.65f),
            ItemImage = picture,
            AmountText = amount,
            DayNumText = number,
            Checkmark = tick,
            Highlight = highlight,
        });

    private static SceneObject WheelPanel()
    {
        // One dictionary is shared by the slices, since Face captures it. Its keys are prize ids,
        // so another currency on the wheel would need an entry here to have an icon.
        Dictionary<string, Sprite> icons = new()
        {
            [PrizeIds.Food] = IconSprite("food"),
            [PrizeIds.TechPoints] = IconSprite("tech"),
            [PrizeIds.Vovevodur] = IconSprite("vovevodur"),
        };

        List<DailyRewardsSpinnerItem> slices = [];
        // Face adds to slices as a side effect. The spread runs it for the full count before Wheel
        // is called, so slices is complete when the controller receives it, in the same order as
        // the faces. A call to Face from elsewhere would add a slice that has no place on the
        // wheel.
        var wheel = WheelWindows.Wheel([.. Enumerable.Range(0, PrizeWheel.SliceCount).Select(_ => Face())], out var spinner);
        return Window("DailyReward_Wheel_Title", 640, wheel)
            .AsPanel(new DailyRewardsScreenWheelController
            {
                WheelSpinner = spinner,
                Slices = slices,
                TickSound = Sfx.WheelSpin,
                WinSound = Sfx.Congrats,
            });

        SceneObject Face()
        {
            var face = Column(
                Outlined("", 22).OneLine().Size(96, 24).Out(out Label amount),
                Outlined("", 14).OneLine().Size(84, 18).Out(out Label name),
                Icon(size: 42).Out(out Image icon)).Gap(0).Pad(new Insets(0, 16, 0, 0));
            slices.Add(new() { TitleTop = amount, TitleBottom = name, ItemImage = icon, CurrencyIcons = icons });
            return face;
        }
    }
}
