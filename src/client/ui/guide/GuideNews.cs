namespace Tarvold.Client;

/// <summary>What a screen tells whoever leads the player, where the lead may go on from it.</summary>
public enum GuideNews
{
    /// <summary>The builders have set to work: the city shows a building under way.</summary>
    BuildersAtWork,

    /// <summary>The build button of the upgrade window was pressed.</summary>
    BuildPressed,

    /// <summary>A run of the runner game was lost and left; the building waits for the next press.</summary>
    RunLost,

    /// <summary>The supply plane lets its crate fall.</summary>
    CrateFalls,

    /// <summary>The palace's convoy has come to its stop.</summary>
    ConvoyHalted,

    /// <summary>The game has lost its server and says so: whoever leads steps aside, hand and all.</summary>
    LinkLost,

    /// <summary>The supply plane has set out with a crate for the drop zone.</summary>
    PlaneSetOut,

    /// <summary>The player opens a crate from its card in the drop zone.</summary>
    CrateOpens,

    /// <summary>The crate that was opened alone has shown its last gift.</summary>
    CrateEmptied,

    /// <summary>The player took the gifts that the window of rewards showed.</summary>
    GiftsTaken,
}
