using System.Runtime;

namespace Tarvold.Client;

/// <summary>Does ahead of time, on other threads, what would hold the main thread up when first needed.</summary>
public static class Groundwork
{
    static readonly string[] cityFamilies =
        ["scenery", "decor", "buildings", "towns", "palaces", "plots", "vehicles", "district"];

    static readonly string[] mapFamilies = ["map-objects", "towns", "decor"];

    /// <summary>The note of the code that the start compiled, in the data folder.</summary>
    const string CompiledAtStart = "start.jitprofile";

    /// <summary>
    /// Notes in a folder the code that this start compiles, and meanwhile has what the last start noted there
    /// compiled ahead on another core. Make it first.
    /// </summary>
    public static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(CompiledAtStart);
    }

    /// <summary>Ends and writes the note that <see cref="CompileAhead"/> takes, once the game can be played.</summary>
    public static void EndOfTheStart() => ProfileOptimization.StartProfile(null);

    /// <summary>Can begin before there is a window.</summary>
    public static void ForTheStart()
    {
        Begin(() => ArtCatalogue.SpritesOf(cityFamilies));
        Begin(() => _ = MapLayouts.Standard);
        Begin(Wire.Prepare);
    }

    /// <summary>For the screens that the player may go to once the city is there.</summary>
    /// <param name="pictureScale">The window's pixels a unit.</param>
    public static void ForOtherScreens(double pictureScale) => Begin(() =>
    {
        Sprite[] ground = [.. Enum.GetValues<Climate>().Select(GroundArt.Near)];
        Showcase.Warm(pictureScale);
        Bakery.Warm([.. ArtCatalogue.SpritesOf(mapFamilies), .. ground], pictureScale * Map.UsualScale);
        _ = ArtCatalogue.AllSprites().Count();
    });

    static void Begin(Action work) => Task.Run(work).ContinueWith(
        failed => Log.Error($"Preparing ahead failed: {failed.Exception?.InnerException}"),
        TaskContinuationOptions.OnlyOnFaulted);
}
