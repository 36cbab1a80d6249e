/*
 * Builds a prize wheel and the animated shell that a wheel panel opens and closes in. AsPanel puts
 * the window and the prize window on a sheet each and drives both from one animator, whose
 * transitions read the panel's open and won parameters. Each sheet comes with a pose function,
 * which the states run forwards to show it and backwards to hide it.
 */
using Content.Layouts.Features;
using Content.Skin;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Screens.Kit;
using static Content.Skin.Ui;
using static Engine.Animation.AnimatorTransition;

namespace Content.Layouts.Rewards;

/// <summary>What the layouts of the <see cref="WheelPanel"/>s have in common.</summary>
internal static class WheelWindows
{
    private const float Seconds = 0.25f;
    private const float WheelScale = 1.2f;

    public static SceneObject Wheel(IEnumerable<SceneObject> faces, out PrizeWheel spinner)
    {
        var wheel = FeatureWidgets.Wheel(faces, out var disc, out var ticker, out var highlights);
        spinner = wheel.Add(new PrizeWheel { Disc = disc, Ticker = ticker, Highlights = highlights });
        return Column(wheel.Scaled(WheelScale)).Size(480, 510);
    }

    /// <param name="wonWindow">Opens in front of the wheel while the panel has won.</param>
    public static SceneObject AsPanel(this SceneObject window, WheelPanel panel, SceneObject? wonWindow = null)
    {
        var (open, won) = (WheelPanel.OpenParameter, WheelPanel.WonParameter);
        var (sheet, pose) = Sheet(window);
        // Without a prize window an empty node takes its place, so the same states work for both
        // kinds of panel.
        var (wonSheet, poseWon) = Sheet(wonWindow ?? Node("NoPrize"));
        // Won leaves only when the won parameter falls, so a panel that is closed during a win
        // goes through WinClosing and Open before Closing.
        var states = new AnimatorLayer(
            new("Closed") { Transitions = [WhenTrue(open, "Opening")] },
            new("Opening", Seconds) { Pose = pose, Transitions = [AtEnd("Open")] },
            new("Open") { Transitions = [WhenFalse(open, "Closing"), WhenTrue(won, "WinOpening")] },
            new("WinOpening", Seconds) { Pose = poseWon, Transitions = [AtEnd("Won")] },
            new("Won") { Transitions = [WhenFalse(won, "WinClosing")] },
            new("WinClosing", Seconds) { Pose = progress => poseWon(1 - progress), Transitions = [AtEnd("Open")] },
            new("Closing", Seconds) { Pose = progress => pose(1 - progress), Transitions = [AtEnd("Closed")] });
        return Group(sheet, wonSheet).Named("WheelPanel").With(new Animator(states), panel);
    }

    private static (SceneObject Sheet, Action<float> Pose) Sheet(SceneObject window)
    {
        var sheet = Group(Backdrop(), window).Hidden();
        var fade = sheet.Add(new CanvasGroup());
        return (sheet, Pose);

        void Pose(float progress)
        {
            // At 0 the sheet is switched off altogether. The fade is done at half way, so progress
            // 0.25 gives alpha 0.5, while the window goes on growing from 0.82 to 1.
            sheet.IsActive = progress > 0;
            fade.Alpha = Maths.Clamp01(progress * 2);
            window.LocalScale = new(0.82f + (0.18f * Ease.OutBack.At(progress)));
        }
    }
}
