/*
 * Ways of moving, by which MoveSpeedAnimationDefinition finds animation and speed.
 */
namespace Marrowfen.BaseInteractiveObjects;

public enum MoveType
{
    Crawl,
    Walk,
    Run,
    Swim,
}
