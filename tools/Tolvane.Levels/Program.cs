/*
 * Hands the command line to one of four subcommands and returns its exit code.
 */
using System.CommandLine;
using Tolvane.Levels;

RootCommand tool = new("Tools for the authors of Tolvane's levels.")
{
    RunCommand.Create(), SolveCommand.Create(), CheckCommand.Create(), DressCommand.Create(),
};
return tool.Parse(args).Invoke();
