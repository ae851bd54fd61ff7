namespace Tarvold.Client;

/// <summary>What a screen tells whoever leads the player, where the lead may go on from it.</summary>
public enum GuideNews
{
    /// <summary>The supply plane has set out with a crate for the drop zone.</summary>
    PlaneSetOut,

    /// <summary>The player opens a crate from its card in the drop zone.</summary>
    CrateOpens,

    /// <summary>The crate that was opened alone has shown its last gift.</summary>
    CrateEmptied,

    /// <summary>The player took the gifts that the window of rewards showed.</summary>
    GiftsTaken,
}
