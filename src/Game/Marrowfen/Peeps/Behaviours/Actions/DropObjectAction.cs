/*
 * Empties the villager's ObjectCarryController through DropAction, even if nothing was held.
 */
using Marrowfen.Peeps.Components;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class DropObjectAction : DropAction<ObjectCarryController>;
