using Audio;
using Content.Sounds;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;

namespace Content.Villagers;

/// <summary>The sounds of a villager that belong to no clip: being lifted and put down, earning a title, and dying.</summary>
internal sealed class VillagerSounds : Component
{
    private static readonly Skills.Type[] Trades = Enum.GetValues<Skills.Type>();

    private Peep _peep = null!;
    private int _titles;

    protected override void OnCreate()
    {
        _peep = Owner.Require<Peep>();
        _peep.Draggable.OnBeginDrag += _ => Play(Sfx.PickUp);
        _peep.Draggable.OnEndDrag += _ => Play(Sfx.Drop);
        _peep.Persistence.OnInitted += () =>
        {
            _titles = CountTitles();
            _peep.Skills.OnModified += HandleSkillsChanged;
            _peep.HealthStatus.OnLivingStateChanged += HandleLivingStateChanged;
        };
    }

    protected override void OnDestroy()
    {
        if (_peep.Persistence.IsBound)
        {
            _peep.Skills.OnModified -= HandleSkillsChanged;
            _peep.HealthStatus.OnLivingStateChanged -= HandleLivingStateChanged;
        }
    }

    private void Play(string sound) => AudioManager.PlayAudioClipAtPosition(SoundBank.Clip(sound), _peep.WorldPosition);

    /// <summary>Only the villager whom the player is watching chimes, or a busy village would never stop.</summary>
    private void HandleSkillsChanged()
    {
        var before = _titles;
        _titles = CountTitles();
        if (_titles > before && Village.Current.SelectionManager.SelectedInteractiveObject == _peep)
        {
            Play(Sfx.SkillUp);
        }
    }

    /// <summary>Those who died while the player was away are not tolled for, all at once, at the return.</summary>
    private void HandleLivingStateChanged()
    {
        var (village, health) = (Village.Current, _peep.HealthStatus);
        var secondsAgo = (village.TimeManager.GetTime() - health.DeathTime) / village.GameSettings.Time.SimTimeMultiplier;
        if (!health.IsAlive() && secondsAgo < 5)
        {
            Play(Sfx.Death);
        }
    }

    private int CountTitles()
    {
        var ranks = Village.Current.GameSettings.Skills;
        int[] thresholds = [ranks.TraineeSkillLevel, ranks.AdeptSkillLevel, ranks.MasterSkillLevel];
        return Trades.Select(_peep.Skills.GetUnmodifiedSkill).Sum(level => thresholds.Count(threshold => level >= threshold));
    }
}
