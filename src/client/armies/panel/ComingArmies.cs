namespace Tarvold.Client;

/// <summary>Warns of the armies that march at the player's city.</summary>
public sealed partial class ComingArmies
{
    public static void SetComings(NullPro.ArmyMap army) => Unbuilt.Note();

    public static void RemoveComings(long gid) => Unbuilt.Note();
}
