/*
 * Plays short scripts of signed changes against a crafting resource holder and checks the amount
 * asked for, the units on their way and whether the request is still open. SetCraftingRequest and
 * SetCraftingWaitingOn both work on the request kept under the item's id.
 */
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class CraftingRequestTests
{
    /// <param name="steps">
    /// A signed change of what is asked for, bare for no behaviour; "w" and a signed change of the units on their way.
    /// </param>
    [Theory]
    [InlineData("+2! +2!", 4, 0, true)]
    [InlineData("+2! +1", 3, 0, true)]
    [InlineData("+2! w+2", 2, 2, false)]
    [InlineData("+1! w-1", 1, 0, true)]
    [InlineData("+2! w+2 -3 w-1", 0, 0, false)]
    [InlineData("+2! w+2 -3 +1!", 1, 0, true)]
    [InlineData("0! -1! w+1", 0, 0, false)]
    public void AskingAddsUpToOneRequestThatIsGoneAtZeroAndOpenWhileUnitsAreStillToBeSent(
        string steps, int asked, int onTheWay, bool open)
    {
        var (wants, twine, bring) = (
            new InteractibleWithCraftingResource(), new CraftingItemDefinition { Id = "twine" }, new PeepBehaviour());
        foreach (var step in steps.Split(' '))
        {
            if (step.StartsWith('w'))
            {
                // The sign stays in the text, as int.Parse accepts "+2". Without a request the
                // change is dropped, as "0! -1! w+1" shows.
                wants.SetCraftingWaitingOn(twine.Id, int.Parse(step[1..]));
            }
            else
            {
                // In "+2! w+2 -3 +1!" the -3 removes the request with its two units under way, so
                // +1 starts afresh: 1 asked, 0 coming, open.
                wants.SetCraftingRequest(twine, int.Parse(step.TrimEnd('!')), step.EndsWith('!') ? bring : null);
            }
        }

        var requests = wants.GetCraftingResourceRequests();
        Assert.Equal(
            (asked, asked > 0 ? 1 : 0, onTheWay, open),
            (wants.CheckForCraftingRequest(twine.Id), requests.Count, requests.Sum(each => each.WaitingOn),
                wants.GetCraftingRequest(twine.Id) is not null));
        Assert.All(requests, request => Assert.Same(bring, request.Behavior));
    }
}
