namespace Tarvold.Client;

/// <summary>The hand that points the player to a control.</summary>
public sealed partial class HandAnim
{
    /// <summary>Null until the game scene has loaded.</summary>
    public static HandAnim? Instance { get; set; }

    public void Hide() => Unbuilt.Note();
}
