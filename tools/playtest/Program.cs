/*
 * Hands the arguments to one of the subcommands and exits with its result.
 */
using System.CommandLine;
using Tarsel.Playtest;

var playtest = new RootCommand("Plays the shipped game without a player.") { ShotsCommand.Create(), AutoplayCommand.Create(), BenchCommand.Create(), SoakCommand.Create(), IconCommand.Create() };
return playtest.Parse(args).Invoke();
