/*
 * Gathers the subcommands under one root command, runs the one that the arguments name and returns
 * its result as the exit code.
 */
using System.CommandLine;
using Brantovar.Playtest.Audio;
using Brantovar.Playtest.Bench;
using Brantovar.Playtest.Bot;
using Brantovar.Playtest.RandomPlay;
using Brantovar.Playtest.Shots;

return new RootCommand("The developers' tool for Brantovar.")
{
    FlyCommand.Create(),
    BenchCommand.Create(),
    PatrolCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    SoundsCommand.Create(),
}.Parse(args).Invoke();
