namespace Tarvold.Client;

/// <summary>An alliance's flag as colours and white pictures; the territory is the sign on the pattern.</summary>
/// <param name="init">False when there is no flag.</param>
public readonly record struct FlagInfo(
    bool init, Color clrTerritory, Color clrPattern, Sprite? spTerritory, Sprite? spPattern);
