using System.Numerics;

namespace Tarvold.Client;

/// <summary>A box on a scene object that hears other boxes come in. It is as big as its object's scale makes it.</summary>
public sealed class TriggerVolume
{
    static int made;

    internal TriggerVolume(RunObject owner, Vector3 halfSize, Vector3 centre)
    {
        Owner = owner;
        HalfSize = halfSize;
        Centre = centre;
        Serial = made++;
    }

    public RunObject Owner { get; }

    /// <summary>Half the box's size on each axis, in its object's units.</summary>
    public Vector3 HalfSize { get; set; }

    /// <summary>The box's middle, from its object's position and in its units.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The switch: a box that is off hears nothing and is heard by none.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether it takes part in contacts now.</summary>
    public bool IsLive => Enabled && Owner.IsShown;

    internal int Serial { get; }

    public Vector3 WorldCentre => Vector3.Transform(Centre, Owner.World);

    public Vector3 WorldHalfSize => HalfSize * Owner.WorldScale;

    /// <summary>Whether the two boxes share some room, the world's axes being the boxes' own.</summary>
    public bool Overlaps(TriggerVolume other)
    {
        var gap = Vector3.Abs(WorldCentre - other.WorldCentre) - WorldHalfSize - other.WorldHalfSize;
        return gap.X < 0 && gap.Y < 0 && gap.Z < 0;
    }
}
