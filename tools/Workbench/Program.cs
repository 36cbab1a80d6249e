/*
 * Gathers the verbs under one root command, parses the arguments and returns the exit code of the
 * verb that ran.
 */
using System.CommandLine;
using Workbench;
using Workbench.Bench;
using Workbench.Kills;
using Workbench.Shots;
using Workbench.Soak;

var workbench = new RootCommand("Tools for working on Marrowfen.")
{
    ShotsVerb.Create(),
    BenchVerb.Create(),
    SoakVerb.Create(),
    DamageVerb.Create(),
    KillsVerb.Create(),
    LifeVerb.Create(),
    PlaythroughVerb.Create(),
};
return workbench.Parse(args).Invoke();
