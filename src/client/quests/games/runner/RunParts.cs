using System.Numerics;

namespace Tarvold.Client;

/// <summary>A text that stands at a point of the runner's world, such as a crowd's count. Off, it is hidden.</summary>
public sealed class RunLabel(string name) : RunObject(name)
{
    public string Text { get; set; } = "";
}

/// <summary>The flags that choose a body's pose.</summary>
public sealed class RunPose
{
    public const string Moving = "moving";
    public const string Attack = "isAttack";
    public const string Die = "isDie";

    readonly HashSet<string> set = [];

    /// <summary>A flag changed; the body is drawn in another pose.</summary>
    public event Action? Changed;

    public bool moving => Get(Moving);

    public bool isAttack => Get(Attack);

    public bool isDie => Get(Die);

    public bool Get(string flag) => set.Contains(flag);

    public void SetBool(string flag, bool on)
    {
        if (on ? set.Add(flag) : set.Remove(flag))
            Changed?.Invoke();
    }

    public void Clear()
    {
        if (set.Count == 0)
            return;
        set.Clear();
        Changed?.Invoke();
    }
}

/// <summary>A panel over the runner's world: whether it shows and what it says.</summary>
public sealed class RunPanel(Action changed)
{
    public bool Visible { get; private set; }

    public string Text { get; private set; } = "";

    public void Show(bool visible)
    {
        if (Visible == visible)
            return;
        Visible = visible;
        changed();
    }

    public void SetText(string text)
    {
        if (Text == text)
            return;
        Text = text;
        changed();
    }
}

/// <summary>A line from a point, such as the one from the camera through the pointer.</summary>
public readonly record struct RunRay(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the line meets the ground, the level plane through the origin; its origin when it runs level.</summary>
    public Vector3 Ground()
    {
        var distance = MathF.Abs(Direction.Y) < 1e-6f ? 0 : -Origin.Y / Direction.Y;
        return Origin + Direction * distance;
    }
}

/// <summary>The small sums of the runner's motion.</summary>
public static class RunMath
{
    /// <summary>Eases towards a target without overshooting, as a critically damped spring.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * delta;
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // Past the target, it stops there.
        if (Vector3.Dot(target - current, output - target) > 0)
        {
            output = target;
            velocity = (output - target) / delta;
        }
        return output;
    }

    /// <summary>Moves towards a target by at most a distance.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float most)
    {
        var way = target - current;
        var length = way.Length();
        return length <= most || length == 0 ? target : current + way / length * most;
    }

    /// <summary>A point spread evenly through the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3((float)Chance.Range(-1.0, 1), (float)Chance.Range(-1.0, 1), (float)Chance.Range(-1.0, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>Whether two points are within a distance on every axis.</summary>
    public static bool Near(Vector3 a, Vector3 b, float within)
    {
        var gap = Vector3.Abs(a - b);
        return gap.X <= within && gap.Y <= within && gap.Z <= within;
    }
}
