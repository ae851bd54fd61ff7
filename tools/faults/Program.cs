/*
 * Reads the options and makes the chosen runs one after another, each from a Trial of its own. A
 * run that ends in a DriverException has its message printed to standard error and is counted, and
 * the next one still goes ahead. That count is returned as the exit code.
 */
using System.CommandLine;
using Tarvold.Faults;

var names = new Argument<string[]>("runs") { Description = "The runs to make; all of them if none is named" };
names.AcceptOnlyFromAmong([.. FaultRun.All.Select(run => run.Name)]);
var seed = new Option<int?>("--seed") { Description = "Repeats an earlier run; a new one is drawn without it" };
var length = new Option<int?>("--length") { Description = "Actions, records, reconnects or kills; full length without it" };
var city = new Option<StartingCity>("--city") { DefaultValueFactory = _ => StartingCity.Developed };
var trace = new Option<bool>("--trace") { Description = "Prints every move before it is made" };
var extremes = new Option<bool>("--extremes")
{
    Description = "Also sends the largest records and bursts that a server may; a run at full length does anyway",
};

var command = new RootCommand("Plays the client under ill treatment, and prints a line of figures for each run.")
{
    names, seed, length, city, trace, extremes,
};
command.SetAction(given =>
{
    var failures = 0;
    // An empty list of names fails the pattern, which lets all runs through. They go in the order
    // of FaultRun.All, whatever order was typed.
    foreach (var run in FaultRun.All.Where(run => given.GetValue(names) is not [_, ..] named || named.Contains(run.Name)))
    {
        try
        {
            // Without a seed each run draws its own. Extremes follow from the length being left
            // out, so typing the full length does not turn them on.
            run.Make(new Trial(
                given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(length) ?? run.FullLength,
                given.GetValue(city), given.GetValue(trace), given.GetValue(extremes) || given.GetValue(length) is null));
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            failures++;
        }
    }
    return failures;
});
return command.Parse(args).Invoke();
