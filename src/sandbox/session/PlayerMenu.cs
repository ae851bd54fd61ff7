/*
 * Answers the main menu request with one record, gathered afresh from the world, the shield and
 * the running boosts.
 */
namespace Tarvold.Sandbox;

/// <summary>Answers the player's menu: their points, their best commander, the shield and the boosts.</summary>
public sealed class PlayerMenu : Feature
{
    public const int PointsPerBuildingLevel = 120;
    /// <summary>
    /// Sent when there are no commanders, where MaxBy would have no element to take a key from.
    /// </summary>
    const int NoCommander = -1;

    internal long Points => PointsOf(World);

    /// <summary>
    /// Building levels 3 and 2 with 40 troops give 5 * 120 + 40 = 640.
    /// </summary>
    internal static long PointsOf(World world) =>
        world.Buildings.Sum(building => building.Level * PointsPerBuildingLevel) + world.Troops.Values.Sum();

    protected override void Register() => On<Protocols.MainMenu>(_ =>
    {
        var shield = Get<Shield>();
        // Keys and values of this one collection fill y, r and x, which therefore match by index.
        var running = Get<Bonuses>().Running;
        Send(new NullPro._MainMenu
        {
            t = Points,
            c = World.Commanders.Count > 0 ? World.Commanders.MaxBy(commander => commander.Value).Key : NoCommander,
            w = shield.SecondsLeft,
            b = shield.State.Seconds,
            m = SecondsUntil(shield.State.BarredUntil),
            k = Shield.BarredSeconds,
            y = [.. running.Keys],
            r = [.. running.Values.Select(boost => SecondsUntil(boost.EndsAt))],
            x = [.. running.Values.Select(boost => boost.Seconds)],
            d = [.. ItemRules.Boosts.Values.Except(running.Keys)],
            a = BonusType.Undefined,
        });
    });
}
