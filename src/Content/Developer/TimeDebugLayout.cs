using Content.Skin;
using Engine.UI;
using Marrowfen.Players;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>The two clocks at the top left, under the counters, over every screen but the cheat menu; clicks pass through.</summary>
internal static class TimeDebugLayout
{
    private const int CanvasOrder = 890;
    private const float TextSize = 20;

    public static SceneObject Build() => Node("TimeDebugOverlay")
        .With(new Canvas { Order = CanvasOrder }, new CanvasGroup { BlocksPointer = false })
        .WithChildren(
            Shade(
                    Outlined(size: TextSize).Align(Anchor.Left).Out(out Label player),
                    Outlined(size: TextSize).Align(Anchor.Left).Out(out Label village))
                .Pin(Anchor.TopLeft, 12, -84).Out(out SceneObject panel))
        .With(new TimeDebugOverlay { Panel = panel, PlayerTime = player, VillageTime = village });
}
