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
        HUD.OnShowGodPowerOverlay -= Hide;
        base.OnDestroy();
    }

    private void UpdateFullEnergy()
    {
        var wait = TimeSpan.FromSeconds(Math.Max(0, Player.Instance.Energy.SecondsUntilFullEnergy()));
        FullEnergyText.Text = "FullEnergyIn".Localize().Replace("{0}", $"{wait.Hours:D2}:{wait.Minutes:D2}:{wait.Seconds:D2}");
        (wait > TimeSpan.Zero ? (Action)FullEnergyPane.Show : FullEnergyPane.Hide)();
        _lastUpdateFullEnergyTextTime = Clock.Time;
    }
}
