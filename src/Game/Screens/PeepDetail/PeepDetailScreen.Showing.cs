/*
 * Fills the villager screen from CurrentPeep and points the preview camera at that villager.
 * Refresh redoes every part, while the screen's handlers call single Initialize methods when less
 * has changed. The camera belongs to the village and is only borrowed: InitializeCamera hangs its
 * holder on the villager, and ReturnCamera must give it back before the screen closes.
 */
using CheatsMenu;
using Engine.Physics;
using Marrowfen.Features.Necklaces;
using Marrowfen.Simulator.PeepSimulators;
using Screens.Villagers;

namespace Screens.PeepDetail;

public sealed partial class PeepDetailScreen
{
    private const float PreviewSize = 64;
    private const float PreviewDepth = -10;

    /// <summary>
    /// Null when the village, or the holder itself, no longer exists, so callers can skip the move.
    /// </summary>
    private SceneObject? PreviewHolder => _village.OrNull()?.VillageCamera.PeepDetailCameraHolderTransform.OrNull();

    /// <summary>
    /// Needs _village and CurrentPeep to be set, which Setup does before calling it.
    /// </summary>
    public void Refresh()
    {
        InitializeBasicInformation();
        InitializeSkillsInformation();
        InitializePreferences();
        InitializeCamera();
        InitializeHealthStatus();
        InitializeSkillBars();
        InitializeToggles();
        InitializeNecklace();
        Cheats.Owner.IsActive = CheatMenuBuilder.AreCheatsEnabled;
        Cheats.UpdateValues(CurrentPeep);
    }

    private void InitializeBasicInformation()
    {
        AgeText.Text = CurrentPeep.HealthStatus.GetAge().ToString();
        FemaleIcon.IsActive = CurrentPeep.Identity.Gender == Gender.Female;
        NameText.Text = PeepTexts.JoinName(CurrentPeep.Identity.FirstName, CurrentPeep.Identity.LastName);
    }

    private void InitializeSkillsInformation() => SkillText.Text = CurrentPeep.Skills.GetPeepSkillText();

    private void InitializePreferences()
    {
        PeepTexts.ShowTastes(LikesText, CurrentPeep.Preferences.Likes, DislikesText, CurrentPeep.Preferences.Dislikes);
    }

    private void InitializeCamera()
    {
        RenderTexture.PreviewCameraObject = _village.VillageCamera.PeepDetailCameraSceneObject;
        RenderTexture.OrthoSize = PreviewSize;
        // The collider's offset shifts the view from the villager's origin to the middle of the
        // collider; without a collider the origin is used.
        HangCameraOn(CurrentPeep.Owner, CurrentPeep.Owner.Get<Collider>()?.Offset ?? Vector2.Zero);
        if (RenderTexture.PreviewCamera is { } camera)
        {
            // Framed as the subject, the villager is drawn facing the viewer and clear of whatever stands in front.
            camera.Subject = CurrentPeep.Owner;
            camera.ForgetPicture();
        }
    }

    /// <summary>
    /// Left on the villager, the holder would follow them about and share their fate. The village
    /// is checked as well, since it may be gone before the screen is.
    /// </summary>
    private void ReturnCamera()
    {
        if (RenderTexture.PreviewCamera is { } camera)
        {
            camera.Subject = null;
        }

        if (_village.IsAlive())
        {
            HangCameraOn(_village.VillageCamera.Owner, Vector2.Zero);
        }
    }

    private void HangCameraOn(SceneObject subject, Vector2 offset)
    {
        if (PreviewHolder is { } holder)
        {
            // The parent comes first, because the local position is measured from the new parent.
            holder.SetParent(subject);
            holder.LocalPosition = offset.WithZ(PreviewDepth);
        }
    }

    private void InitializeHealthStatus()
    {
        var health = CurrentPeep.HealthStatus;
        HealthBar.Value = health.Health;
        // The first match wins, so a sick villager who is pregnant is shown as sick, and the wait
        // for the birth appears only for one who is alive and not sick.
        HealthStatus.Text = !health.IsAlive() ? "InfoDeceased".Localize()
            : health.IsSick ? "InfoSick".Localize()
            : CurrentPeep.ReproductionInfo.IsPregnant ? "InfoNursing".Localize(Helper.SecondsToString(WorldSecondsUntilBirth()))
            : (health.IsHealthy(_village) ? "InfoHealthy" : "InfoWeak").Localize();
    }

    // Babies come with an age slice, so the wait for the next slice is part of it.
    private int WorldSecondsUntilBirth()
    {
        var now = _village.TimeManager.GetTime();
        var untilSlice = _village.GameSettings.Time.SecondsPerAgeSlice - (now - _village.TimeManager.LastSimTime);
        // With slices of 600 seconds, the last at 1000 and the time now 1200, the next slice is
        // 400 away; a baby due at 1500 adds 300, which makes 700. Each part stops at zero, so an
        // overdue birth or slice does not shorten the other.
        return (int)(Math.Max(0, PeepPregnancySimulator.GetBabyDueTime(CurrentPeep, _village) - now) + Math.Max(0, untilSlice));
    }

    private void InitializeSkillBars()
    {
        foreach (var row in SkillRows)
        {
            row.Bar.Value = CurrentPeep.Skills.GetSkill(row.Skill);
        }
    }

    private void InitializeToggles()
    {
        // Set without notice, because the Changed handlers would take a mere refresh for the
        // player's choice and report it.
        AutoBreeding.SetWithoutNotify(CurrentPeep.ReproductionInfo.IsAutoBreedEnabled);
        foreach (var row in SkillRows)
        {
            // The toggles act as a group through this comparison: choosing one skill switches off
            // the row of the previous one.
            row.Toggle?.SetWithoutNotify(row.Skill == CurrentPeep.Skills.PreferredSkill);
        }
    }

    private void InitializeNecklace()
    {
        var necklace = NecklaceRepo.Instance.OrNull()?.GetNecklace(CurrentPeep.Identity.Necklace);
        NecklaceImage.Sprite = necklace?.IconSprite;
        // An image without a sprite is made fully transparent, so that no blank box shows in its
        // place.
        NecklaceImage.Color = necklace is null ? Color.Clear : Color.White;
        NoNecklaceIcon.IsActive = necklace is null;
        // The invitation to add a necklace is hidden for the dead, for whom HandleAddVovevodur
        // does not open the wheel either.
        NecklaceText.Owner.IsActive = necklace is not null || CurrentPeep.HealthStatus.IsAlive();
        NecklaceText.Text = necklace?.LocalizedName ?? "Necklace_TapToAdd".Localize();
    }
}
