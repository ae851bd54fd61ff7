/*
 * Finds a bookmark's glyph by using its type as an index into one array, which also drives the
 * catalogue entries.
 */
using static Material.Icons.MaterialIconKind;

namespace Tarvold.Art;

/// <summary>The white symbol of each type of bookmark, to be tinted.</summary>
public static class BookmarkArt
{
    /// <summary>
    /// The position is the type, so a new symbol goes at the end; type 12 gives null now.
    /// </summary>
    static readonly Material.Icons.MaterialIconKind[] Symbols =
    [
        Star, AccountHeart, Skull, SwordCross, Pickaxe, ShieldAccount,
        Alert, LockOutline, Forest, Handshake, TargetAccount, HomeCity,
    ];

    public static Sprite? Of(int type) => type >= 0 && type < Symbols.Length ? Glyph.Of(Symbols[type]) : null;

    [ArtFamily("map-bookmarks", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        Symbols.Select((_, type) => new ArtEntry($"texture/Favorite/{type}", () => Of(type)));
}
