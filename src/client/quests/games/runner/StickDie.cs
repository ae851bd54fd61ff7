/*
 * Two effects of the runner game, each played as a sequence that the scene steps. StickDie.Add
 * takes a splat from a pool, sets it up afresh and starts the fade, which hands it back at the
 * end. CameraShake.ShakeIt moves the camera's local position and finally restores it. Both report
 * to StickManager, which raises the matching event. parentTR must be set before the first splat is
 * added.
 */
using System.Numerics;

namespace Tarvold.Client;

/// <summary>The splats that dying runners leave on the road: whole for a second, then fading for one more.</summary>
public sealed class StickDie
{
    const float SplatScale = 4;
    const double Whole = 1;
    const double FadeSeconds = 1;

    RunPool<Splat>? pool;

    public RunObject parentTR = null!;

    /// <summary>How many pictures a splat may have; each gets one by chance.</summary>
    public int spDie = 3;

    public Color clrBlue = Color.Hex(0x3E8EF0), clrRed = Color.Hex(0xE0483A);

    /// <summary>One splat, blue for the player's runners and red for the enemy's.</summary>
    public sealed class Splat() : RunObject("Splat")
    {
        public Color colour;

        public int picture;

        public float Opacity { get; internal set; } = 1;
    }

    public IEnumerable<Splat> Shown => pool?.InUse ?? [];

    public Splat Add(Vector3 pos, bool isBlue)
    {
        // Made at the first splat, because it needs the manager's instance and its tempTR.
        pool ??= new RunPool<Splat>(() => new Splat(), StickManager.Instance.tempTR);
        var splat = pool.Get(parentTR);
        splat.Position = pos;
        splat.Scale = SplatScale;
        splat.colour = isBlue ? clrBlue : clrRed;
        splat.picture = Chance.Range(0, spDie);
        // A reused splat ended its last fade at 0 and would stay invisible without this.
        splat.Opacity = 1;
        parentTR.Scene?.Run(splat, Fading(splat));
        StickManager.Instance.Splat(splat);
        return splat;
    }

    public void RemoveAll() => pool?.ReturnAll();

    IEnumerable<double> Fading(Splat splat)
    {
        yield return Whole;
        for (var t = 0.0; t < FadeSeconds; t += splat.Scene!.Delta)
        {
            // A quarter of a second into the fade, for example, gives 0.75.
            splat.Opacity = (float)(1 - Math.Min(t / FadeSeconds, 1));
            yield return 0;
        }
        splat.Opacity = 0;
        pool!.Return(splat);
    }
}

/// <summary>Shakes the camera for a moment about its resting place.</summary>
public sealed class CameraShake : RunObject
{
    const float AimReached = 0.01f;

    RunSequence? shaking;

    public CameraShake() : base("Camera") => originalPos = LocalPosition;

    public float shakeAmount = 0.4f;

    /// <summary>
    /// Duration lost per second: from 1 at 2.5, a shake lasts about 0.4 seconds.
    /// </summary>
    public float decreaseFactor = 2.5f;

    public float smoothDamp = 0.008f;

    /// <summary>
    /// Taken at construction; if the camera's resting place changes, this must change too, or the
    /// next shake ends at the old one.
    /// </summary>
    public Vector3 originalPos;

    public bool IsShaking => shaking?.IsRunning == true;

    public void ShakeIt()
    {
        shaking?.Stop();
        shaking = Scene?.Run(this, Shaking());
        StickManager.Instance.Shook();
    }

    IEnumerable<double> Shaking()
    {
        var duration = 1f;
        // Starting at the aim makes the first pass pick a random one at once.
        var aim = LocalPosition;
        var velocity = Vector3.Zero;
        while (duration > 0)
        {
            if (RunMath.Near(LocalPosition, aim, AimReached))
                aim = originalPos + RunMath.InsideUnitSphere() * shakeAmount;
            LocalPosition = RunMath.SmoothDamp(LocalPosition, aim, ref velocity, smoothDamp, (float)Scene!.Delta);
            duration -= (float)Scene!.Delta * decreaseFactor;
            yield return 0;
        }
        LocalPosition = originalPos;
    }
}
