/*
 * Links an action's named output port to the action that follows.
 */
namespace BehaviourSystem.Actions;

public readonly record struct Transition(string FromPortName, AbstractBehaviourAction To);
