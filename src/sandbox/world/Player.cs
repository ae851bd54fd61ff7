namespace Tarvold.Sandbox;

/// <summary>Who the player is. After a change, <see cref="Session.SendPlayer"/> tells the client.</summary>
public sealed class Player
{
    public const int NoAlliance = -1;

    public long Id { get; init; }

    public string Name { get; set; } = "";

    public int AllianceId { get; set; } = NoAlliance;

    public string AllianceTag { get; set; } = "";

    /// <summary>Pattern, pattern colour, territory colour and logo, as indexes separated by "|".</summary>
    public string AllianceFlag { get; set; } = "";

    public int VipLevel { get; set; }

    /// <summary>The item id of the palace's look.</summary>
    public int Palace { get; set; }

    /// <summary>The chosen counsellor; -1 before the choice.</summary>
    public int Counsellor { get; set; }

    /// <summary>The chosen pet; -1 before the choice.</summary>
    public int Pet { get; set; }

    /// <summary>A built-in picture's number, or the negated number of an uploaded photo.</summary>
    public int Avatar { get; set; }
}
