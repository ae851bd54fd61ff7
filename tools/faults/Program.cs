using System.CommandLine;
using Tarvold.Faults;

var names = new Argument<string[]>("runs") { Description = "The runs to make; all of them if none is named" };
names.AcceptOnlyFromAmong([.. FaultRun.All.Select(run => run.Name)]);
var seed = new Option<int?>("--seed") { Description = "Repeats an earlier run; a new one is drawn without it" };
var length = new Option<int?>("--length") { Description = "Actions, records, reconnects or kills; full length without it" };
var city = new Option<StartingCity>("--city") { DefaultValueFactory = _ => StartingCity.Developed };
var trace = new Option<bool>("--trace") { Description = "Prints every move before it is made" };

var command = new RootCommand("Plays the client under ill treatment, and prints a line of figures for each run.")
{
    names, seed, length, city, trace,
};
command.SetAction(given =>
{
    var failures = 0;
    foreach (var run in FaultRun.All.Where(run => given.GetValue(names) is not [_, ..] named || named.Contains(run.Name)))
    {
        try
        {
            run.Make(new Trial(
                given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(length) ?? run.FullLength,
                given.GetValue(city), given.GetValue(trace)));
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
