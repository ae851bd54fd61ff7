/*
 * Works out the buttons afresh at each call from the building's type, level and busy state,
 * together with what City.me, User.me and Guide hold at that moment. OfBuilding puts the speed-up
 * or growth button first and appends what Uses gives for the type. OfFactory takes no level and
 * chooses its short list by itself.
 */
using static Tarvold.Client.BuildProperties;

namespace Tarvold.Client;

/// <summary>Which buttons the ring of a building holds, from left to right.</summary>
static class RingContents
{
    /// <summary>
    /// Being busy is tested before Growing is called, so speedUp appears even in a lesson that
    /// narrows the ring. Growing gets the type as passed, because it indexes the top levels by it,
    /// while Uses gets the result of GetRealType.
    /// </summary>
    public static SlotButtons[] OfBuilding(BuildingTypes type, int level, bool isBusy) =>
        [.. isBusy ? [SlotButtons.speedUp] : Growing(type, level), .. Uses(Utils.GetRealType(type))];

    public static SlotButtons[] OfFactory(BuildingTypes type, bool isBusy)
    {
        var first = isBusy ? SlotButtons.speedUp : SlotButtons.destroy;
        return type switch
        {
            BuildingTypes.b_warehouse => [first, SlotButtons.warehouse],
            BuildingTypes.b_logistic or BuildingTypes.f_solar => [first],
            _ => [first, SlotButtons.product],
        };
    }

    static SlotButtons[] Growing(BuildingTypes type, int level)
    {
        if (Guide.Lesson.NarrowsRing)
            return [];
        var topLevels = City.me.st.m;
        // A type whose number lies past the end of the list counts as not at its top, so it gets
        // upgrade: with 3 entries, type 5 never reaches the index.
        var isAtTop = type.toInt() < topLevels.Count && level >= topLevels[type.toInt()];
        return [isAtTop ? SlotButtons.info : SlotButtons.upgrade];
    }

    static SlotButtons[] Uses(BuildingTypes type) => type switch
    {
        BuildingTypes.ironmine => [SlotButtons.collectIron],
        BuildingTypes.goldmine => [SlotButtons.collectCoin],
        BuildingTypes.oilwell => [SlotButtons.collectOil],
        BuildingTypes.headquarter when !Guide.IsOn => [SlotButtons.defender, SlotButtons.repairTown],
        BuildingTypes.barrack => [SlotButtons.trainUnits],
        BuildingTypes.palace => [.. PalaceUses()],
        BuildingTypes.commanderHQ => [SlotButtons.commander],
        BuildingTypes.intelligence => [SlotButtons.agentPage],
        BuildingTypes.shelter => [SlotButtons.shelter],
        BuildingTypes.garrison or BuildingTypes.airport => [SlotButtons.reinforcement],
        BuildingTypes.hospital => [SlotButtons.hospital],
        BuildingTypes.armored => [SlotButtons.armored],
        BuildingTypes.repair => [SlotButtons.repair],
        BuildingTypes.institute => [SlotButtons.research],
        BuildingTypes.dropzone => [SlotButtons.dropzone],
        BuildingTypes.aircraft => [SlotButtons.aircraft],
        BuildingTypes.launcher => [SlotButtons.launcher],
        BuildingTypes.b_bank => [SlotButtons.productSale],
        BuildingTypes.b_research => [SlotButtons.productResearch],
        _ => [],
    };

    /// <summary>
    /// The last button is always yielded, so a palace has at least one even in a narrowed lesson.
    /// The pattern also fails when uf is null, which leaves searchAlly out.
    /// </summary>
    static IEnumerable<SlotButtons> PalaceUses()
    {
        if (User.me.uf is { a: not -1 })
            yield return SlotButtons.searchAlly;
        if (!Guide.Lesson.NarrowsRing)
            yield return SlotButtons.palace;
        yield return User.me.HasAlliance ? SlotButtons.analyzeAlly : SlotButtons.makeAlly;
    }
}
