using Marrowfen.Peeps.Behaviours;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class BehaviourRuleTests
{
    /// <summary>A rule that asks for nothing holds anywhere, also where no village is open to ask about.</summary>
    [Fact]
    public void ABehaviourWithoutRulesAsksNoVillageAboutThem()
    {
        var anyone = new PeepBehaviour();

        Assert.Null(Village.Instance);
        Assert.True(anyone.CheckTechResearchRequirements());
        Assert.True(anyone.CheckObjectRequirements());
        Assert.True(anyone.CheckResourceRequirements());
        Assert.True(anyone.CheckTimeRangeRequirements());
    }
}
