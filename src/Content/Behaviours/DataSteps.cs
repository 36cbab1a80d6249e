/*
 * Adds actions to a behaviour graph that change data variables, send signals, or choose an arm by
 * a variable or a feature. Describing the graph reads and sets nothing: the values are touched
 * only when a run reaches the action. Changes and signals go through Steps.Do and lead to one next
 * action, while checks go through Steps.Branch, whose arms meet again unless they end.
 */
using Engine.StateGraphs;
using Marrowfen;
using Marrowfen.Behaviours.Data;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.World;
using Marrowfen.Features;
using Orvane.Data;

namespace Content.Behaviours;

/// <summary>Reading and changing the village's state.</summary>
public static class DataSteps
{
    extension(Steps steps)
    {
        public Steps Set(BoolData variable, bool value = true) =>
            steps.Do(new SetBoolDataAction { DataVariable = variable, NewValue = value });

        public Steps Set(IntData variable, int value) =>
            steps.Do(new SetIntDataAction { DataVariable = variable, NewValue = value });

        public Steps Add(IntData variable, int amount = 1) =>
            steps.Do(new ModifyIntDataAction { DataVariable = variable, ModificationAmount = amount });

        // A null arm goes straight on to whatever is written next, so If(done, null, more) runs
        // more only while done is false.
        public Steps If(BoolData variable, Action<Steps>? then, Action<Steps>? otherwise = null) =>
            steps.Branch(new CheckBoolDataAction { DataVariable = variable, ValueToCheck = true }, then, otherwise);

        public Steps If(
            IntData variable, ComparisonType comparison, int value, Action<Steps>? then, Action<Steps>? otherwise = null) =>
            steps.Branch(
                new CheckIntDataAction { DataVariable = variable, ComparisonType = comparison, ValueToCheck = value },
                then,
                otherwise);

        public Steps IfAvailable(FeatureType feature, Action<Steps>? then, Action<Steps>? otherwise = null) =>
            steps.Branch(new CheckFeatureAvailableAction { FeatureType = feature }, then, otherwise);

        /// <summary>Every state graph that waits for the signal hears it. It needs no entity.</summary>
        public Steps Send(Signal signal) => steps.Do(new GODInvokeSignalAction { SignalDefinition = signal, Global = true });
    }
}
