/*
 * Turns the arguments into an Options record and hands it to the play function, whose result
 * becomes the exit code. Run declares the options, and Valued gives those that take a value a
 * parser with two steps: a Read method judges the form and returns null for a bad one, then an
 * optional check judges the value. Errors gather while parsing, before anything is played, so a
 * wrong command line ends with a message and no game.
 */
using System.CommandLine;
using System.Globalization;
using SkiaSharp;
using Tarvold.Client;
using Tarvold.Engine;
using Tarvold.Sandbox;

namespace Tarvold.App;

/// <summary>An account server.</summary>
sealed record ServerAddress(string Host, int Port);

/// <summary>What the command line asks for. Without a server, the sandbox is played.</summary>
sealed record Options(
    ServerAddress? Server, Uri? Web, string Data, StartingCity? Start, SKSizeI? Size, bool Fullscreen, bool Developer,
    bool DecorTool);

/// <summary>Reads the command line.</summary>
static class CommandLine
{
    /// <summary>
    /// Exit code for a wrong command line, kept apart from the 1 that Program returns when the game
    /// cannot run.
    /// </summary>
    const int BadOption = 2;
    const int GreatestSide = 16384;

    /// <summary>Plays with the options given, unless they ask for help or are wrong.</summary>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var server = Valued(
            "--server", "HOST[:PORT]", "Play against this account server; no sandbox starts", ReadServer);
        // ReadWebBase trims trailing slashes and adds one back, so a base path of /game or /game//
        // becomes /game/. Without that slash, a relative page name would replace "game" and not
        // follow it.
        var web = Valued("--web", "URL", "The web base address, http or https", ReadWebBase);
        // An empty folder name counts as malformed here; leaving the option out is what selects
        // DataFolder.Usual below.
        var data = Valued("--data", "DIR", "The data folder", text => text == "" ? null : text);
        var start = Valued(
            "--start", "new|young|developed", "Start the sandbox over: a new player, or a young or developed city",
            ReadCity);
        var size = Valued("--size", "WxH", "The window's size, such as 1600x900", ReadSize, CheckSize);
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display" };
        var developer = new Option<bool>("--developer") { Description = "Show the boot screen's developer tools" };
        var decorTool = new Option<bool>("--decor-tool") { Description = "Open the tool for placing map decor" };

        var command = new RootCommand("Tarvold, a war-strategy game. With no option it plays against a local sandbox.")
        {
            server, web, data, start, size, fullscreen, developer, decorTool,
        };
        // This rule spans two options, so neither option's own parser can hold it. GetResult is
        // null for an option that was not given.
        command.Validators.Add(given =>
        {
            if (given.GetResult(server) is not null && given.GetResult(start) is not null)
                given.AddError("--start is for the sandbox and cannot go with --server.");
        });
        command.SetAction(given => play(new Options(
            given.GetValue(server), given.GetValue(web), given.GetValue(data) ?? DataFolder.Usual,
            given.GetValue(start), given.GetValue(size), given.GetValue(fullscreen), given.GetValue(developer),
            given.GetValue(decorTool))));

        var parsed = command.Parse(args);
        // The pattern fails on an empty list, so a clean parse is invoked here. The library's own
        // exception handler is off, which lets exceptions from play reach the caller. Otherwise
        // the first error alone is printed.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"tarvold: {error.Message} See --help.");
        return BadOption;
    }

    /// <param name="check">What is wrong with a value of the right form, or null.</param>
    static Option<T> Valued<T>(
        string name, string form, string description, Func<string, T> read, Func<T, string?>? check = null)
    {
        return new(name)
        {
            Description = description,
            HelpName = form,
            CustomParser = given =>
            {
                // A null from read means a bad form, and check then never runs, so check can judge
                // the value alone. For example, "--start old" reports "--start takes
                // new|young|developed, not 'old'."
                var value = read(given.Tokens[0].Value);
                if (value is null)
                    given.AddError($"{name} takes {form}, not '{given.Tokens[0].Value}'.");
                else if (check?.Invoke(value) is { } wrong)
                    given.AddError($"{name} {given.Tokens[0].Value} {wrong}.");
                return value;
            },
        };
    }

    /// <summary>
    /// The tcp scheme is there only so that Uri can split the text. The pattern turns away an empty
    /// host, port 0, a user name and any path or query. Uri knows no default port for tcp, so
    /// IsDefaultPort is true when the port is left out, and the usual one steps in.
    /// </summary>
    static ServerAddress? ReadServer(string text) =>
        Uri.TryCreate($"tcp://{text}", UriKind.Absolute, out var address)
        && address is { Host: not "", Port: not 0, PathAndQuery: "/", UserInfo: "" }
            ? new(address.IdnHost, address.IsDefaultPort ? LaunchOptions.UsualPort : address.Port)
            : null;

    /// <summary>Pages are named relative to the base, which therefore must end in a slash.</summary>
    static Uri? ReadWebBase(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + '/', UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;

    static StartingCity? ReadCity(string text) =>
        text switch
        {
            "new" => StartingCity.New,
            "young" => StartingCity.Young,
            "developed" => StartingCity.Developed,
            _ => null,
        };

    /// <summary>
    /// Needs exactly two readable sides around a lower-case x: "1600x900" gives 1600 and 900, while
    /// "1600", "1600x" and "1x2x3" give null.
    /// </summary>
    static SKSizeI? ReadSize(string text) =>
        text.Split('x').Select(ReadSide).ToArray() is [{ } width, { } height] ? new SKSizeI(width, height) : null;

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, spaces and separators fail, as does a number
    /// too big for an int. Zero passes and is left to CheckSize.
    /// </summary>
    static int? ReadSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : null;

    /// <summary>A smaller window would show the smallest type in too few pixels to be read.</summary>
    static string? CheckSize(SKSizeI? size)
    {
        var least = WindowOptions.LeastSize;
        // The returned text completes a sentence that Valued begins with the option and its value.
        // Both limits are themselves allowed: a side of 16384 passes the upper test and 16385
        // fails it.
        return size is not { } given ? null
            : given.Width < least.Width || given.Height < least.Height
                ? $"is too small: a window needs at least {least.Width}x{least.Height}"
            : given.Width > GreatestSide || given.Height > GreatestSide
                ? $"is too large: a side can have at most {GreatestSide} pixels"
            : null;
    }
}
