using Tarvold.Bench;

var benches = typeof(IBench).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IBench)) && !type.IsAbstract)
    .Select(type => (IBench)Activator.CreateInstance(type)!)
    .OrderBy(bench => bench.Name, StringComparer.Ordinal)
    .ToList();
if (args.Except(benches.Select(bench => bench.Name)).Any())
{
    Console.Error.WriteLine($"usage: bench [{string.Join('|', benches.Select(bench => bench.Name))}]...");
    return 2;
}

foreach (var bench in benches.Where(bench => args.Length == 0 || args.Contains(bench.Name)))
{
    Console.WriteLine(bench.Name);
    foreach (var figure in bench.Measure())
        Console.WriteLine(figure);
}
return 0;
