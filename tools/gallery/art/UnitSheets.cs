/*
 * Lays out units, effects and vehicles on contact sheets, one for each page. Each page's delegate
 * calls a method that builds a sheet and then writes it to the target. Headings and Poses walk the
 * same list from MapUnits and use Standing to stack a unit's layers, while the other sheets read
 * their art directly.
 */
using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>Contact sheets of what moves: units, effects and the city's traffic.</summary>
sealed class UnitSheets : IAlbum
{
    /// <summary>
    /// Directions count from 1, not from 0, and go up to and including Turntable.Directions.
    /// </summary>
    static readonly int[] Directions = [.. Enumerable.Range(1, Turntable.Directions)];

    public IEnumerable<Page> Pages() =>
    [
        new("art-unit-pictures", target => Pictures().Write(target)),
        new("art-unit-headings", target => Headings().Write(target)),
        new("art-unit-poses", target => Poses().Write(target)),
        new("art-effects", target => Effects().Write(target)),
        new("art-vehicles", target => Vehicles().Write(target)),
    ];

    /// <summary>
    /// Types without a unit on the map are left out here, so callers need no null check. Pictures
    /// goes through UnitArt.Types itself and keeps them.
    /// </summary>
    static IEnumerable<(int Type, MapUnit Unit)> MapUnits() =>
        from type in UnitArt.Types let unit = MapUnit.Of(type) where unit is not null select (type, unit);

    static ContactSheet Pictures()
    {
        var sheet = new ContactSheet("large pictures of units", SheetGround.Panel) { Scale = 0.42 };
        foreach (var type in UnitArt.Types)
            sheet.Add($"{type}", UnitArt.Picture(type));
        return sheet;
    }

    static ContactSheet Headings()
    {
        var sheet = new ContactSheet("units on the map, by direction") { Scale = 0.53, Width = 2500 };
        foreach (var (type, unit) in MapUnits())
        {
            // Hull and turret get the same direction, so a turret that is drawn out of step with
            // its hull stands out.
            foreach (var direction in Directions)
                sheet.Add($"{type}: {direction}", Standing(unit, direction, direction));
            sheet.NewRow();
        }
        return sheet;
    }

    static ContactSheet Poses()
    {
        const int Direction = 16;
        var sheet = new ContactSheet("poses, turrets aimed apart, wrecks and rebels") { Width = 2100 };
        foreach (var (type, unit) in MapUnits())
        {
            // Units that walk show each pose, the others only their wreck.
            UnitPose[] poses = unit.Walks ? Enum.GetValues<UnitPose>() : [UnitPose.Death];
            foreach (var pose in poses)
            {
                foreach (var frame in unit.Body(pose, Direction).Frames)
                    sheet.Add($"{type} {pose}", frame, Palette.Hostile);
            }
            // The negated type is the key of the rebel look, and types without one are passed
            // over. The turret aims at 11 while the hull points to 16, which shows the two apart.
            if (MapUnit.Of(-type) is { } rebel)
                sheet.Add($"{-type}", Standing(rebel, Direction, aim: 11), Color.White);
        }
        return sheet.Add("117", MapMissile.InFlight);
    }

    /// <summary>
    /// Ordered from bottom to top. Turret and rotor may be null, and the sheet is given those gaps
    /// as they are.
    /// </summary>
    static Sprite?[] Standing(MapUnit unit, int direction, int aim) =>
        [unit.Body(UnitPose.Idle, direction).At(0), unit.Turret(aim), unit.Rotor?.At(0)];

    static ContactSheet Effects()
    {
        var sheet = new ContactSheet("effects") { Scale = 0.375, Width = 2000 };
        // Leaves out the enum's first value, so a new member placed before it would change what is
        // skipped.
        foreach (var ammunition in Enum.GetValues<Ammunition>().Skip(1))
            sheet.Add($"{ammunition}", EffectArt.Projectile(ammunition));
        sheet.Add("trail", EffectArt.RocketTrail);
        (Flipbook Effect, int Step)[] effects =
        [
            (EffectArt.MuzzleFlash, 1), (EffectArt.BlowUp, 1), (EffectArt.Explosion, 3), (EffectArt.Smoke, 3),
            (EffectArt.Fire, 2), (EffectArt.Teleport, 4),
        ];
        foreach (var (effect, step) in effects)
        {
            // Shows the first frame of each group of step: with step 3, ten frames give 0, 3, 6
            // and 9. The caption drops the folder by length alone, so each name has to start with
            // "effects/".
            foreach (var frames in effect.Frames.Chunk(step))
                sheet.Add(frames[0].Name["effects/".Length..], frames[0]);
            sheet.NewRow();
        }
        return sheet;
    }

    static ContactSheet Vehicles()
    {
        var sheet = new ContactSheet("city traffic and the supply drop") { Scale = 1.4, Width = 2000 };
        foreach (var (index, vehicle) in TrafficArt.All.Index())
        {
            // Colours repeat in turn once there are more vehicles than paints.
            var paintwork = TrafficArt.Paintwork[index % TrafficArt.Paintwork.Count];
            // Two views of the same vehicle, the second without a caption because it belongs to
            // the first.
            sheet.Add(vehicle.Name, vehicle[11], paintwork).Add("", vehicle[3], paintwork);
        }
        sheet.NewRow();
        foreach (var direction in Directions)
            sheet.Add($"{direction}", TrafficArt.CarLooks[0][direction]);
        return sheet.NewRow().Add("supply plane", SupplyDropArt.Plane(15).At(0)).Add("", SupplyDropArt.Plane(11).At(0))
            .Add("balloon", [SupplyDropArt.Balloon, SupplyDropArt.BurnerFlame], Palette.Purple);
    }
}
