/*
 * Slides in the list of god powers and keeps a countdown to full energy. Show sets up each power's
 * button before the pane appears and hides the HUD's panes; Hide undoes both, and also runs when
 * HUD announces the aiming overlay. The countdown is refreshed by Show and by OnUpdate, which does
 * not check whether the list is open.
 */
using Audio;
using Engine.Sound;
using Engine.UI;
using Screens.Kit;

namespace Marrowfen.UI;

/// <summary>The sliding list of god powers, which takes the place of the HUD's panes while it is open.</summary>
public sealed class GodPowersPanel : Singleton<GodPowersPanel>
{
    private float _lastUpdateFullEnergyTextTime;

    public required Label FullEnergyText { get; init; }

    public required HUDPane FullEnergyPane { get; init; }

    public required IReadOnlyList<GodPowerInfo> GodPowerInfos { get; init; }

    public bool IgnoreGodPowerUnlockConditions { get; init; }

    public AudioClip? OpenSound { get; init; }

    public AudioClip? CloseSound { get; init; }

    public HUDPane Pane => field ??= Owner.Require<HUDPane>();

    public void Show()
    {
        UpdateFullEnergy();
        foreach (var info in GodPowerInfos)
        {
            info.Setup(IgnoreGodPowerUnlockConditions);
        }

        Pane.Show();
        HUD.Instance.HidePanes();
        AudioManager.PlayAudioClipUI(OpenSound);
    }

    public void Hide()
    {
        // Asked before Pane.Hide below, so the closing sound is kept for a list that was really
        // open.
        if (Pane.IsShowing)
        {
            AudioManager.PlayAudioClipUI(CloseSound);
        }

        foreach (var info in GodPowerInfos)
        {
            info.Cleanup();
        }

        Pane.Hide();
        HUD.Instance.ShowPanes();
    }

    protected override void OnStart() => HUD.OnShowGodPowerOverlay += Hide;

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastUpdateFullEnergyTextTime > 1)
        {
            UpdateFullEnergy();
        }
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives this panel, so a handler left on it would still be
        // called after destruction.
        HUD.OnShowGodPowerOverlay -= Hide;
        base.OnDestroy();
    }

    private void UpdateFullEnergy()
    {
        // A meter tuned to refill at no rate at all never fills by itself, and so has nothing to count down.
        var seconds = Player.Instance.Energy.SecondsUntilFullEnergy();
        var counts = double.IsFinite(seconds) && seconds > 0;
        var wait = counts ? (long)seconds : 0;
        // Hours, minutes and seconds from whole seconds: 3725.9 is cut to 3725 and reads 01:02:05.
        var countdown = $"{wait / 3600 % 24:D2}:{wait / 60 % 60:D2}:{wait % 60:D2}";
        FullEnergyText.Text = "FullEnergyIn".Localize().Replace("{0}", countdown);
        (counts ? (Action)FullEnergyPane.Show : FullEnergyPane.Hide)();
        _lastUpdateFullEnergyTextTime = Clock.Time;
    }
}
