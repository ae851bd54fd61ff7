using System.Collections.Concurrent;

namespace Tarvold.Art;

/// <summary>
/// A unit as the map draws it from sprites, sized in map units and with its shadow. Body, turret and rotor lie pivot on
/// pivot at the unit's place, and each keeps its size through all poses and directions (1 is east, 5 north).
/// </summary>
public sealed class MapUnit
{
    /// <summary>Map units to a model unit: a formation's rows just clear one another.</summary>
    internal const double Scale = 35;

    internal const double Altitude = 2.1;

    /// <summary>Soldiers are drawn larger than life, or their gear could not be made out.</summary>
    const double FootScale = 39;

    static readonly Shot Shot = Shot.World with { Scale = Scale, FootShade = 0 };
    static readonly ConcurrentDictionary<int, MapUnit?> Made = new();

    readonly UnitDesign design;
    readonly List<Posture> postures;
    readonly Turntable body;
    readonly Turntable? turret;
    readonly Dictionary<(UnitPose, int), Flipbook> clips = [];

    MapUnit(int key, UnitDesign design)
    {
        this.design = design;
        var livery = key < 0 ? Livery.Rebel : Livery.Regular;
        postures = [.. Enum.GetValues<UnitPose>().SelectMany(PosturesOf).Distinct()];
        var shot = design.Moves == Locomotion.Foot ? Shot with { Scale = FootScale } : Shot;
        body = Turntable.OnScreen($"units/map/{key}", shot, [.. postures.Select(posture => Recipe(livery, posture))]);
        if (design.Turret is { } build)
            turret = Turntable.OnScreen($"units/turret/{key}", Shot, [m => build(m, livery)], lift: design.Deck);
    }

    public Ammunition Fires => design.Fires;

    /// <summary>Fires in bursts, not in single shots.</summary>
    public bool RepeatsFire => Fires is Ammunition.Bullet or Ammunition.Flame;

    /// <summary>Has frames for running and firing, where a vehicle only has its direction.</summary>
    public bool Walks => design.Moves is Locomotion.Foot or Locomotion.Walker;

    public bool HasTurret => turret is not null;

    /// <summary>The helicopter's rotor, for every direction. Propellers turn in the body's own frames.</summary>
    public Flipbook? Rotor => design.Moves == Locomotion.Rotor ? RotorBlur.Spinning : null;

    /// <summary>
    /// The unit of a type, or of its negative for rebels. There is none for the missile shield, nor for the jets and
    /// the missile, which are <see cref="JetBody"/> and <see cref="MapMissile"/>.
    /// </summary>
    public static MapUnit? Of(int key) => Made.GetOrAdd(key, static key =>
        UnitDesign.All.GetValueOrDefault(Math.Abs(key)) is
        { Moves: not (Locomotion.None or Locomotion.Jet or Locomotion.Missile) } design ? new(key, design) : null);

    /// <summary>Sizes every unit on a worker. Without it, the first sight of a kind costs a few frames.</summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        foreach (var key in UnitDesign.All.Keys.Concat(UnitDesign.All.Keys.Select(type => -type)))
            Of(key);
    });

    /// <summary>The frames of a pose. A wreck includes its turret and has no rotor.</summary>
    public Flipbook Body(UnitPose pose, int direction)
    {
        lock (clips)
        {
            if (clips.TryGetValue((pose, direction), out var clip))
                return clip;
            Sprite[] frames = [.. PosturesOf(pose).Select(posture => body[direction, postures.IndexOf(posture)])];
            return clips[(pose, direction)] = new(frames, SecondsOf(pose), Loops: pose != UnitPose.Death);
        }
    }

    public Sprite? Turret(int direction) => turret?[direction];

    /// <summary>Where shots leave when the turret, or else the body, points in a direction.</summary>
    public IReadOnlyList<Vec2> Muzzles(int direction) =>
        turret?.Marks(direction) ?? body.Marks(direction, postures.IndexOf(PosturesOf(UnitPose.Fire).First()));

    [ArtFamily("unit-sprites", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> Standing() =>
        from unit in UnitDesign.All
        where unit.Value.Moves is not (Locomotion.None or Locomotion.Jet or Locomotion.Missile)
        from direction in Enumerable.Range(1, Turntable.Directions)
        select new ArtEntry(
            $"anim/{unit.Key}/idle/{direction}", () => Of(unit.Key)?.Body(UnitPose.Idle, direction).At(0));

    IEnumerable<Posture> PosturesOf(UnitPose pose) => pose switch
    {
        UnitPose.Run when Walks => Cycle(pose, 6),
        UnitPose.Fire when Walks => Cycle(pose, 2),
        UnitPose.Death when Walks => Enumerable.Range(1, 4).Select(frame => new Posture(pose, frame / 4.0)),
        UnitPose.Death => [new(pose)],
        _ => Cycle(UnitPose.Idle, design.Moves == Locomotion.Propeller ? 3 : 1),
    };

    double SecondsOf(UnitPose pose) => pose switch
    {
        UnitPose.Death => 0.45,
        UnitPose.Run when Walks => design.Moves == Locomotion.Walker ? 0.8 : 0.56,
        UnitPose.Fire when Walks => RepeatsFire ? 0.14 : 0.6,
        _ => 0.1,
    };

    Action<Model> Recipe(Livery livery, Posture posture) => m =>
    {
        if (posture.Pose != UnitPose.Death || Walks)
        {
            design.Body(design.Flies ? m.At(0, 0, Altitude) : m, livery, posture);
            return;
        }
        var wreck = design.Flies ? m.At(0, 0, 0.55).Roll(14) : m;
        design.Body(wreck, Livery.Burnt, posture);
        design.Turret?.Invoke(wreck.At(-0.1, 0.1, design.Deck).Turn(35).Pitch(-12), Livery.Burnt);
    };

    static IEnumerable<Posture> Cycle(UnitPose pose, int frames) =>
        Enumerable.Range(0, frames).Select(frame => new Posture(pose, (double)frame / frames));
}
