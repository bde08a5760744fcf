/*
 * Turns the command line into one marathon of random games and its outcome into the exit code, 0
 * when no game broke and 1 otherwise.
 */
using System.CommandLine;
using Zorvik.RandomPlay;

var seed = new Option<int>("--seed") { Description = "The seed of the first game; the others follow it" };
var games = new Option<int>("--games") { Description = "How many games to play", DefaultValueFactory = _ => 1000 };
var actions = new Option<int>("--actions") { Description = "The actions in each game", DefaultValueFactory = _ => 1000 };
var threads = new Option<int>("--threads") { Description = "How many games run at once", DefaultValueFactory = _ => 4 };

var command = new RootCommand("Lets the random player loose on the game, and prints what breaks.") { seed, games, actions, threads };
command.SetAction(arguments =>
{
    var marathon = new Marathon(arguments.GetValue(actions));
    // Seeds are consecutive: a first seed of 5 with 3 games plays 5, 6 and 7, so a failed seed can
    // be replayed alone with one game.
    return marathon.Run(Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(games)), arguments.GetValue(threads)) ? 0 : 1;
});
return command.Parse(args).Invoke();
