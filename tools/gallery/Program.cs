using Tarvold.Gallery;

var words = args.ToList();
var language = "en";
if (words.IndexOf("--lang") is >= 0 and var at && at + 1 < words.Count)
{
    language = words[at + 1];
    words.RemoveRange(at, 2);
}
if (words.Count == 0 || words.Any(word => word.StartsWith('-')))
{
    Console.Error.WriteLine("usage: gallery OUTDIR [NAME...] [--lang XX]   (a NAME picks the pages that begin with it)");
    return 2;
}

var folder = Directory.CreateDirectory(words[0]).FullName;
var names = words[1..];
var pages = Page.All().ToList();
if (names.Find(name => !pages.Any(page => page.Matches(name))) is { } unknown)
{
    Console.Error.WriteLine($"No page begins with '{unknown}'. There are: {string.Join(' ', pages.Select(p => p.Name))}");
    return 2;
}

var failures = 0;
foreach (var page in pages.Where(page => names.Count == 0 || names.Any(page.Matches)))
{
    var target = new PageTarget(Path.Combine(folder, page.Name + ".png"), language);
    try
    {
        page.Write(target);
        Console.WriteLine(target.Path);
    }
    catch (Exception failure)
    {
        Console.Error.WriteLine($"{page.Name} failed: {failure}");
        failures++;
    }
}
return failures == 0 ? 0 : 1;
