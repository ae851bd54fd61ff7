/*
 * Names the text keys for training troops, for emergency care and for spying with drones.
 */
namespace Tarvold.Client;

// Training, care and spying.
public static partial class Words
{
    public const string Armour = "h437";
    public const string Firepower = "h438";
    public const string Emergency = "h439";
    public const string SuccessChance = "h440";
    public const string EmptyLine = "h443";
    public const string SpyExperience = "h444";
    public const string Queue = "h445";
    public const string NoDroneAtHome = "error77";
}
