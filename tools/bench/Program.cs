/*
 * Finds the concrete IBench types by reflection and picks those whose names begin with one of the
 * arguments. A single picked bench measures in this process and prints its figures. Several are
 * run one after another, each in a new process of this same program that gets the bench's full
 * name and the same options. The options go into static properties before anything is measured,
 * and a child process sets them anew from its own arguments.
 */
using System.Diagnostics;
using Tarvold.Bench;

var benches = typeof(IBench).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IBench)) && !type.IsAbstract)
    .Select(type => (IBench)Activator.CreateInstance(type)!)
    .OrderBy(bench => bench.Name, StringComparer.Ordinal)
    .ToList();
var names = args.Except([Meter.ThreadTimeOption, WindowedGame.BriefOption, Fills.Option])
    .Where(arg => !arg.StartsWith(TourBench.PagesOption, StringComparison.Ordinal)).ToList();
WindowedGame.IsBrief = args.Contains(WindowedGame.BriefOption);
Fills.AreCounted = args.Contains(Fills.Option);
TourBench.PagesPicked = args.LastOrDefault(arg => arg.StartsWith(TourBench.PagesOption, StringComparison.Ordinal))?
    [TourBench.PagesOption.Length..];
Meter.CountsThreadTime = args.Contains(Meter.ThreadTimeOption);
// True for an empty list as well, so a call without names picks all benches instead of showing the
// usage.
if (!names.TrueForAll(name => benches.Exists(bench => Picks(name, bench))))
{
    Console.Error.WriteLine(
        $"usage: bench [NAME...] [{Meter.ThreadTimeOption}] [{WindowedGame.BriefOption}] [{Fills.Option}] [{TourBench.PagesOption}PREFIX,...]");
    Console.Error.WriteLine($"A NAME picks the benches that begin with it: {string.Join(' ', benches.Select(bench => bench.Name))}");
    Console.Error.WriteLine($"{TourBench.PagesOption}PREFIX,... lets the tour play only the pages whose names begin with one of them");
    return 2;
}

var picked = benches.FindAll(bench => names.Count == 0 || names.Exists(name => Picks(name, bench)));
// Max goes through the whole list, so a failed bench does not stop those after it, and one failure
// makes the result 1.
if (picked is not [var only])
    return picked.Max(RunAlone);

Console.WriteLine(only.Name);
foreach (var figure in only.Measure())
    Console.WriteLine(figure);
return 0;

static bool Picks(string name, IBench bench) => bench.Name.StartsWith(name, StringComparison.Ordinal);

// In a process of its own a bench finds no code warm and no memory taken, and can start the client.
int RunAlone(IBench bench)
{
    var program = Path.Combine(AppContext.BaseDirectory, "Tarvold.Bench");
    // Taking the names away from the arguments leaves just the options to pass on.
    using var process = Process.Start(program, [bench.Name, .. args.Except(names)]);
    process.WaitForExit();
    return process.ExitCode == 0 ? 0 : 1;
}
