/*
 * Maps numeric unit ids to the recipes, ammunition and scale that draw each unit. An entry holds a
 * body recipe that receives livery and posture. Units with a separate turret are built through
 * Turreted, which also stores the height it stands at. Assemble draws the resting unit in order:
 * body, then turret, then the rotor for rotor craft.
 */
namespace Tarvold.Art;

/// <summary>Everything that the pictures of one type of unit are made from.</summary>
/// <param name="ShowScale">The scale at which it fills the plinth of its large picture.</param>
sealed record UnitDesign(string Name, Locomotion Moves, Action<Model, Livery, Posture> Body, double ShowScale)
{
    public const int Bunker = 101;
    public const int Helicopter = 112;
    public const int SpyPlane = 115;
    public const int TradePlane = 116;
    public const int CruiseMissile = 117;
    public const int MissileShield = 118;

    /// <summary>
    /// Shared by the foot soldiers so that they stay in proportion to one another.
    /// </summary>
    const double ManScale = 1.33;

    /// <summary>
    /// Enumerates in ascending id order, whatever order the entries are written in. The indexer
    /// form lets a repeated id silently replace the earlier entry instead of throwing, so check
    /// that a new number is free.
    /// </summary>
    public static IReadOnlyDictionary<int, UnitDesign> All { get; } = new SortedDictionary<int, UnitDesign>
    {
        [100] = new("Infantry", Locomotion.Foot, FootSoldiers.Infantry, ManScale) { Fires = Ammunition.Bullet },
        [Bunker] = Turreted("Bunker", Emplacements.Bunker, Emplacements.BunkerTurret, Emplacements.BunkerDeck, 1.45,
            Ammunition.Bullet),
        [102] = new("Sniper", Locomotion.Foot, FootSoldiers.Sniper, ManScale) { Fires = Ammunition.Shell },
        [103] = new("Commando", Locomotion.Foot, FootSoldiers.Commando, ManScale) { Fires = Ammunition.Bullet },
        [104] = new("Flamethrower", Locomotion.Foot, FootSoldiers.Flamethrower, ManScale) { Fires = Ammunition.Flame },
        [105] = new("Rocketeer", Locomotion.Foot, FootSoldiers.Rocketeer, ManScale) { Fires = Ammunition.Rocket },
        [106] = Turreted("Armoured car", Armour.Car, Armour.CarTurret, Armour.CarDeck, 1.3, Ammunition.Bullet),
        [107] = Turreted("Howitzer", Armour.Howitzer, Armour.HowitzerTurret, Armour.HowitzerDeck, 1.15,
            Ammunition.Rocket),
        [108] = Turreted("Tank", Armour.Tank, Armour.TankTurret, Armour.TankDeck, 1.12, Ammunition.Shell),
        [109] = Turreted("Flak cannon", Emplacements.Flak, Emplacements.FlakTurret, Emplacements.FlakDeck, 1.35,
            Ammunition.Bullet),
        [110] = Turreted("Mobile flak", Armour.HalfTrack, Armour.HalfTrackTurret, Armour.HalfTrackDeck, 1.08,
            Ammunition.Bullet),
        [111] = new("Mech", Locomotion.Walker, Walker.Build, 1.02) { Fires = Ammunition.Bullet },
        [Helicopter] =
            new("Helicopter", Locomotion.Rotor, Rigid(Aircraft.Helicopter), 1.12) { Fires = Ammunition.Rocket },
        [113] = new("Bomber", Locomotion.Jet, Rigid(Aircraft.Bomber), 1.1),
        [114] = new("Fighter", Locomotion.Jet, Rigid(Aircraft.Fighter), 1.3),
        [SpyPlane] =
            new("Spy drone", Locomotion.Propeller, (m, livery, at) => Aircraft.Drone(m, livery, at.Phase), 1.45),
        [TradePlane] =
            new("Trade plane", Locomotion.Propeller, (m, livery, at) => Aircraft.Transport(m, livery, at.Phase), 1.1),
        [CruiseMissile] = new("Cruise missile", Locomotion.Missile, Rigid(Missiles.Cruise), 1.25),
        [MissileShield] = new("Missile shield", Locomotion.None, Rigid(Emplacements.MissileShield), 1.15),
    };

    /// <summary>
    /// Entries that set nothing here, such as the bomber, keep the default value of Ammunition.
    /// </summary>
    public Ammunition Fires { get; init; }

    public Action<Model, Livery>? Turret { get; init; }

    /// <summary>The height at which the turret stands.</summary>
    public double Deck { get; init; }

    /// <summary>
    /// Missile is not in the list, so the cruise missile counts as not flying.
    /// </summary>
    public bool Flies => Moves is Locomotion.Rotor or Locomotion.Jet or Locomotion.Propeller;

    /// <summary>The whole unit at rest, with its turret or rotor.</summary>
    public void Assemble(Model m, Livery livery, double breath = 0)
    {
        Body(m, livery, new(UnitPose.Idle, breath));
        // The turret recipe is drawn about its own origin, so the model is first raised to the
        // deck, 0.88 for the tank. Units without a turret skip this.
        Turret?.Invoke(m.At(0, 0, Deck), livery);
        // The helicopter body leaves out its main rotor, whereas propellers belong to their
        // bodies.
        if (Moves == Locomotion.Rotor)
            Aircraft.RestingRotor(m);
    }

    /// <summary>
    /// Deck and scale are both doubles, so swapping them still compiles: the bunker passes 0.92,
    /// then 1.45.
    /// </summary>
    static UnitDesign Turreted(
        string name, Action<Model, Livery> hull, Action<Model, Livery> turret, double deck, double scale,
        Ammunition fires) =>
        new(name, Locomotion.Vehicle, Rigid(hull), scale) { Turret = turret, Deck = deck, Fires = fires };

    /// <summary>
    /// Drops the posture, so the recipe draws the same shape in each pose.
    /// </summary>
    static Action<Model, Livery, Posture> Rigid(Action<Model, Livery> recipe) => (m, livery, _) => recipe(m, livery);
}

/// <summary>How a unit gets about, which decides the pictures that the map needs of it.</summary>
enum Locomotion { None, Foot, Walker, Vehicle, Rotor, Propeller, Jet, Missile }
