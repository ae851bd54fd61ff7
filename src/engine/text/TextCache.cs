/*
 * Layouts live in two generations: a hit in the old one moves to the young, and one not asked for
 * between two agings is dropped.
 */
namespace Tarvold.Engine;

/// <summary>Keeps the layouts that were asked for lately, so that equal labels and reused lines share one.</summary>
static class TextCache
{
    const int CharactersInGeneration = 100_000;
    const int OverheadOfEntry = 50;

    static Dictionary<TextRequest, TextLayout> young = [];
    static Dictionary<TextRequest, TextLayout> old = [];
    static int youngCharacters;

    public static TextLayout Get(in TextRequest request)
    {
        if (young.TryGetValue(request, out var layout))
            return layout;
        // Taken out before aging, which would discard it.
        if (!old.Remove(request, out layout))
            layout = Typesetter.Set(request);
        if (youngCharacters > CharactersInGeneration)
            Age();
        // The overhead makes even empty texts count: after 2,001 of them the next miss ages the
        // cache.
        youngCharacters += request.Text.Length + OverheadOfEntry;
        return young[request] = layout;
    }

    static void Age()
    {
        (young, old) = (old, young);
        // Since the swap, this is the former old generation.
        young.Clear();
        youngCharacters = 0;
    }
}
