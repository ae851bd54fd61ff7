namespace Tarvold.Art;

/// <summary>A road vehicle seen from sixteen directions, in pictures of one size that pivot under its middle.</summary>
public sealed class Vehicle(string name, Action<Model> recipe)
{
    readonly Lazy<Turntable> views =
        new(() => Turntable.OnGround($"vehicles/{name}", Shot.World with { FootShade = 0 }, [recipe]));

    public string Name => name;

    /// <summary>Directions count anticlockwise from 1, which is east.</summary>
    public Sprite this[int direction] => views.Value[direction];

    /// <summary>The direction, from 1 to 16, of something that moves so on the screen.</summary>
    public static int DirectionOf(Vec2 movement)
    {
        var onGround = Camera.World.TurnTowards(movement.Angle) - Camera.World.Yaw;
        return ((int)Math.Round(onGround / Turntable.Step) + Turntable.Directions) % Turntable.Directions + 1;
    }
}
