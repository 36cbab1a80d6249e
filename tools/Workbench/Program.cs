using System.CommandLine;
using Workbench.Shots;

var workbench = new RootCommand("Tools for working on Marrowfen.")
{
    ShotsVerb.Create(),
};
return workbench.Parse(args).Invoke();
