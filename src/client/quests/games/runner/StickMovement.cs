using System.Numerics;

namespace Tarvold.Client;

/// <summary>The player's crowd: it runs forward by itself, is steered across the road by dragging, and the camera follows.</summary>
public sealed class StickMovement : RunObject
{
    const float DragGain = 1.3f;
    /// <summary>
    /// How fast the crowd crosses the road after the finger, in units a second: quick enough that it keeps up with a
    /// drag, so that what the player steers past is where the finger put the crowd.
    /// </summary>
    public const float SideSpeed = 90;
    const float RunHeight = 2;
    const float MarkerHeight = 2;
    const float CameraSideShare = 0.2f;
    const float LeastZip = 0.62f;
    const float PulseRate = 6;
    const float Rest = 0.5f, Swell = 0.05f;
    public static readonly Vector3 StartPosition = new(0, 1.2f, 0);

    int groupCount;
    RunSequence? pulse;

    public StickMovement() : base("Crowd") => Scale = Rest;

    /// <summary>Forward speed in units a second.</summary>
    public float runSpeed = 80;

    /// <summary>The camera's place behind and above the crowd.</summary>
    public Vector3 camOffset = new(0, 42, -46);

    /// <summary>Where the camera was put last.</summary>
    public Vector3 camResult;

    /// <summary>The camera's rig, which follows the crowd; the camera that shakes sits in it.</summary>
    public RunObject cameraTR = null!;

    public CameraShake cam = null!;

    /// <summary>The count over the front runner.</summary>
    public RunLabel txtPLCount = null!;

    /// <summary>A marker that follows the finger.</summary>
    public RunObject box = null!;

    /// <summary>How many runners the player has.</summary>
    public int GroupCount
    {
        get => groupCount;
        set
        {
            groupCount = value;
            txtPLCount.Text = value.ToString();
        }
    }

    /// <summary>The range of the crowd's middle, which narrows as the formation widens.</summary>
    public float limitMin, limitMax;

    /// <summary>The formation's extent across, in the group's units.</summary>
    public float minX, maxX;

    public float currentMousePos, currentPos, firstMousePos, firstPos, mouseMovePos;

    public float distanceTravelled;

    public float diffX, lastZip = -1, lastX, lastLimit;

    /// <summary>The distance from the middle at which the crowd begins to narrow near a road edge.</summary>
    public float zipPointer = 20;

    /// <summary>The camera's place with its shake.</summary>
    public Vector3 CameraPosition => cam.Position;

    public void ResetValues()
    {
        distanceTravelled = 0;
        camResult = camOffset;
        lastZip = -1;
        currentMousePos = 0;
        LocalPosition = StartPosition;
        cameraTR.Position = camResult;
    }

    /// <summary>A press on the play area, along the ray from the camera through the pointer.</summary>
    public void PointerDown(RunRay ray)
    {
        firstMousePos = ray.Ground().X;
        firstPos = LocalPosition.X;
        if (StickManager.Instance.startBtn.Visible)
            StickManager.Instance.StartGame();
    }

    /// <summary>A drag on the play area: the crowd follows the finger across, a little faster.</summary>
    public void PointerMove(RunRay ray)
    {
        var p = ray.Ground().X;
        mouseMovePos = p;
        var wanted = firstPos + (p - firstMousePos) * DragGain;
        var road = StickManager.roadLimit;
        currentMousePos = Math.Clamp(wanted, -road, road);
        // Past the edge the drag starts over from there, so that a way back answers at once.
        if (currentMousePos != wanted)
            (firstMousePos, firstPos) = (p, currentMousePos);
    }

    /// <summary>Makes the crowd swell a little and settle again.</summary>
    public void Pulse()
    {
        pulse?.Stop();
        pulse = Scene?.Run(this, Pulsing());
    }

    /// <summary>Narrows the crowd near a road edge, no more than the narrowest so far.</summary>
    public void SoldierZip()
    {
        if (currentMousePos < limitMin)
            (lastX, lastLimit) = (minX, limitMin);
        else if (currentMousePos > limitMax)
            (lastX, lastLimit) = (maxX, limitMax);
        var c = lastLimit == 0 || zipPointer == 0 ? 1 : lastLimit / zipPointer;
        c = MathF.Max(c, LeastZip);
        if (c > 1)
            (lastX, lastLimit, c) = (0, 0, 1);
        if (lastZip >= 0 && c > lastZip)
            return;
        lastZip = c;
        foreach (var runner in StickManager.Instance.PlayerRunners)
        {
            var p = runner.calcPos;
            runner.LocalPosition = new Vector3(lastX + c * MathF.Ceiling(p.X - lastX), p.Y, p.Z);
        }
    }

    protected internal override void OnStep(double delta)
    {
        if (!StickManager.isStarted || StickManager.isStop)
            return;
        var step = (float)delta;
        distanceTravelled += runSpeed * step;
        currentPos = Math.Clamp(currentMousePos, limitMin, limitMax);
        box.LocalPosition = new Vector3(currentMousePos, MarkerHeight, distanceTravelled);
        var x = LocalPosition.X;
        var gap = MathF.Abs(x - currentPos);
        x = gap == 0 ? currentPos : x + (currentPos - x) * MathF.Min(1, SideSpeed * step / gap);
        LocalPosition = new Vector3(x, RunHeight, distanceTravelled);
    }

    /// <summary>After the step's movement the camera takes its place behind the crowd, following it a little across.</summary>
    internal void Follow()
    {
        var at = Position;
        camResult = new Vector3((at.X + camOffset.X) * CameraSideShare, at.Y + camOffset.Y, at.Z + camOffset.Z);
        cameraTR.Position = camResult;
    }

    IEnumerable<double> Pulsing()
    {
        var time = 0f;
        while (time - 0.5f <= 1)
        {
            Scale = time < 0.5f ? Rest + Swell * MathF.Min(1, 2 * time) : Rest + Swell - Swell * MathF.Min(1, time - 0.5f);
            time += PulseRate * (float)Scene!.Delta;
            yield return 0;
        }
        Scale = Rest;
    }
}
