namespace Tarvold.Art;

/// <summary>What leaves a unit's muzzles. A rocket draws a trail and ends in a blast.</summary>
public enum Ammunition { None, Bullet, Shell, Flame, Rocket }
