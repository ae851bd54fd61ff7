/*
 * Turns an army's status number into a white icon, with a small badge in the corner where the
 * symbol alone would be ambiguous. Of checks the number, Made builds and holds the model sprite,
 * and Recipe composes it from the row of Signs at that index. The position in the table is the
 * status, so a row inserted or moved changes the meaning of those after it.
 */
using Material.Icons;
using static Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What an army is doing, cast in white to lie on a plate in the colour of the status.</summary>
public static class ArmyStatusArt
{
    const MaterialIconKind Out = ArrowRightBold;
    const MaterialIconKind Back = ArrowULeftTopBold;

    /// <summary>In the order of the statuses' values, eight to a paragraph.</summary>
    static readonly (MaterialIconKind Subject, MaterialIconKind? Note)[] Signs =
    [
        (HelpRhombus, null), (HumanMale, null), (MapMarkerRadius, null), (Sword, Out),
        (Binoculars, Out), (Sword, Back), (Binoculars, Back), (SwordCross, null),

        (RunFast, Back), (ShieldStar, null), (Bandage, null), (MedicalBag, null),
        (ExitRun, null), (Truck, Out), (Truck, Back), (Tent, null),

        (Walk, null), (Pickaxe, Out), (Pickaxe, Back), (Pickaxe, null),
        (AccountGroup, ExclamationThick), (Wrench, null), (Tank, ExclamationThick), (Tank, Fire),

        (Bullhorn, null), (FlagVariant, TimerSand), (FlagVariant, Sword), (SwordCross, FlagVariant),
        (FlagVariant, Out), (FlagVariant, CheckBold), (RocketLaunch, null), (ChessRook, Wrench),
    ];

    /// <summary>
    /// Indexes Signs unchecked, so callers go through Of, which turns -1 or 32 into null.
    /// </summary>
    static readonly SpriteSet<int, ModelSprite> Made = new(status =>
        new ModelSprite($"army-status-{status}", Recipe(Signs[status]), Shot.Icon(64)));

    public static Sprite? Of(int status) => status >= 0 && status < Signs.Length ? Made[status] : null;

    /// <summary>
    /// At side 1.05 the badge is centred on (0.475, -0.475), so it still ends at the icon's right
    /// and bottom edges, 1 and -1.
    /// </summary>
    static Action<Model> Recipe((MaterialIconKind Subject, MaterialIconKind? Note) sign) =>
        sign.Note is { } note ? Cast(sign.Subject, White).With(Badge(note, Navy), 1.05) : Cast(sign.Subject, White);

    [ArtFamily("army-statuses", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() => Enumerable.Range(0, Signs.Length)
        .Select(status => new ArtEntry($"texture/GroupStatus/{status}", () => Of(status), $"status {status}"));
}
