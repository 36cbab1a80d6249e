/*
 * Lets the lemur wander, except that a draw below 0.01 sends it home.
 */
using BehaviourSystem;

namespace Marrowfen.Wildlife;

public sealed class LemurEntity() : PetEntity("Lemur")
{
    protected override BaseBehaviour ChoosePastime(float draw) => draw < GoHomeChance ? GoHomeBehaviour : WanderBehaviour;
}
