namespace Tarvold.Client;

/// <summary>Small pictures that fly to where their amount is shown.</summary>
public sealed partial class CollectParticle
{
    /// <summary>Flies a resource from its mine to the bar, which shows the amount when it arrives.</summary>
    public static void FromMine(Node mine, Resource resource, long amount) => Unbuilt.Note();
}
