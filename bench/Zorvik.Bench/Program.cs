/*
 * Chooses a measurement from the command line. A first argument of micro goes straight to
 * BenchmarkDotNet; the rest is parsed into commands, of which frames, row and damage turn their
 * outcome into exit code 0 or 1, while memory only prints. The frames command starts this program
 * again with the hidden row command for each view.
 */
using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Zorvik.Bench;

// Matched before the command parser runs, so that options such as --filter reach BenchmarkDotNet
// as they were typed.
if (args is ["micro", .. var benchmarkArguments])
{
    // In this process, which runs as the game's does and needs no second build.
    var inProcess = BenchmarkDotNet.Jobs.Job.Default.WithToolchain(InProcessNoEmitToolchain.Instance).AsMutator();
    // A mutator job alters the jobs that the classes define instead of adding another run, so
    // FrameBench keeps its own iteration counts and takes only the toolchain from here.
    var config = DefaultConfig.Instance.AddJob(inProcess);
    return BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(benchmarkArguments, config).Any() ? 0 : 1;
}

Zorvik.Desktop.NativeHeap.KeepSmall();

var names = new Argument<string>("views") { Description = "A regular expression for their names", DefaultValueFactory = _ => "" };
var height = new Option<int>("--height") { Description = "Of the window, in pixels", DefaultValueFactory = _ => OffscreenWindow.UsualHeight };
var jobs = new Option<int>("--jobs") { Description = "How many views are timed at once", DefaultValueFactory = _ => 1 };

var frames = new Command("frames", "Frame times of every view, each in a cold process") { names, height, jobs };
frames.SetAction(given => FrameTable.Print(given.GetValue(names)!, given.GetValue(height), given.GetValue(jobs)) ? 0 : 1);

var row = new Command(FrameTable.RowCommand) { names, height };
row.Hidden = true;
row.SetAction(given => FrameTable.PrintRow(given.GetValue(names)!, given.GetValue(height)) ? 0 : 1);

var memory = new Command("memory", "Allocation on an untouched map, and growth over 500 popups and 100 gym switches");
memory.SetAction(_ => MemoryReport.Print());

var damage = new Command("damage", "The game and its built-in server on every case of damage to one or two copies of the profile");
damage.SetAction(_ => DamageReport.Print());

// Listed for the help text; a run that starts with micro has already returned above.
var micro = new Command("micro", "The BenchmarkDotNet classes; takes its arguments, such as --filter '*'");
return new RootCommand("Measures The Zorvik without a window.") { frames, row, memory, damage, micro }.Parse(args).Invoke();
