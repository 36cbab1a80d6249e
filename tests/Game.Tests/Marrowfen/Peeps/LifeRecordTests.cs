/*
 * Checks the health and reproduction parts of a bare PeepData, with no villager, village or clock
 * behind it. Changes to either part reach the record's OnModified, which the constructor counts in
 * _saves, so the tests can tell real changes from repeats. The test framework builds a new
 * instance for each test, so the count starts at 0.
 */
using Marrowfen.Peeps.Data;

namespace Game.Tests.Marrowfen.Peeps;

/// <summary>The health and pregnancy parts of a record that no villager wears yet.</summary>
public sealed class LifeRecordTests
{
    private readonly PeepData _record = new();
    private int _saves;

    public LifeRecordTests() => _record.OnModified += () => _saves++;

    [Fact]
    public void AChangeIsSavedOnceAndARepeatChangesNothing()
    {
        var health = _record.HealthStatus;
        health.MakeSick("frog");
        health.MakeSick("bad berries");
        // Counts as the second save; the second sickness added none and left the first cause
        // standing. With no villager to wear an outfit, a headdress is accepted without one.
        health.SetHeadress2(true);
        var headdressEvents = 0;
        health.OnHeaddressStateChanged += () => headdressEvents++;
        // Putting on one headdress takes off the other, in a single save and a single event.
        health.SetHeadress(true);
        _record.ReproductionInfo.SetAutoBreeding(true);
        _record.ReproductionInfo.SetAutoBreeding(true);

        Assert.Equal(("frog", true, false, 1), (health.SicknessCause, health.Headdress, health.Headdress2, headdressEvents));
        Assert.Equal(4, _saves);
        // Unlike the repeated setters, this saves even though there was no pregnancy to reset.
        _record.ReproductionInfo.ResetPregnant();
        Assert.Equal(5, _saves);
    }

    [Fact]
    public void WithoutAVillageNobodyIsGrownFitToBreedOrDead()
    {
        var health = _record.HealthStatus;
        // A new record starts at 0 health, so adding 60 gives 60.
        Assert.Equal(60, health.ModifyHealth(60, "a test"));

        Assert.Equal(0, health.GetPreciseAge());
        Assert.False(health.IsAdult());
        Assert.False(_record.ReproductionInfo.IsBreedingAge() || _record.ReproductionInfo.CanBreed());
        // Health still stops at 0, but without a village clock no death is recorded: the time and
        // cause stay blank, and only the two health changes are saved.
        Assert.Equal(0, health.ModifyHealth(-130, "a test"));
        Assert.Equal((0.0, "", 2), (health.DeathTime, health.DeathCause, _saves));
    }
}
