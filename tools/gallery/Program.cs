/*
 * Draws the pages whose names begin with the given words, or every page when none is given, into a
 * folder that it creates if need be. Options are taken out of the words first, so what is left is
 * the folder and then the names. Exit code 2 means unusable arguments, 1 that some page failed and
 * 0 that all were written.
 */
using Tarvold.Client;
using Tarvold.Gallery;

var words = args.ToList();
var language = "en";
// A last --lang with no value stays in the list, where the check for leading dashes turns it into
// the usage message.
if (words.IndexOf("--lang") is >= 0 and var at && at + 1 < words.Count)
{
    language = words[at + 1];
    words.RemoveRange(at, 2);
}
List<Shape> shapes = [Shape.Usual];
if (words.IndexOf("--shapes") is >= 0 and var shapesAt)
{
    shapes = [.. Shape.All];
    words.RemoveAt(shapesAt);
}
if (words.Count == 0 || words.Any(word => word.StartsWith('-')))
{
    Console.Error.WriteLine("usage: gallery OUTDIR [NAME...] [--lang XX] [--shapes]");
    Console.Error.WriteLine("  a NAME is the start of a page's name; --shapes draws each screen at 4:3 and 21:9 too");
    return 2;
}
if (!LangTable.Codes.Contains(language.ToUpperInvariant()))
{
    Console.Error.WriteLine($"No table is built in for the language '{language}'. There are:");
    Console.Error.WriteLine(string.Join(' ', LangTable.Codes.Select(code => code.ToLowerInvariant())));
    return 2;
}

var folder = Directory.CreateDirectory(words[0]).FullName;
var names = words[1..];
var pages = Page.All().ToList();
if (names.Find(name => !pages.Any(page => page.Matches(name))) is { } unknown)
{
    Console.Error.WriteLine($"No page begins with '{unknown}'. There are:");
    Console.Error.WriteLine(string.Join(' ', pages.Select(page => page.Name)));
    return 2;
}

var chosen = pages.FindAll(page => names.Count == 0 || names.Any(page.Matches));
return PageWriter.Write(chosen, folder, language, shapes) ? 0 : 1;
