using Protocols;

namespace Tarvold.Client;

// The timers of the supply crates, and the plane that brings the next one.
public static partial class Coming
{
    const int NoCrate = -1;

    /// <summary>The plane sets out so many seconds before its crate is due.</summary>
    const double PlaneLead = 20;

    /// <summary>It flies on for so many seconds afterwards.</summary>
    const double PlaneTail = 10;

    static Routine? dropCor;

    public static void Drop(_Drop msg)
    {
        var (soonest, crate) = (NoCrate, NoCrate);
        User.me.dropTimes.Clear();
        foreach (var (index, (left, interval)) in msg.t.Zip(msg.m).Index())
        {
            User.me.dropTimes[CrateArt.FirstId + index] = new(interval, Clock.Seconds + left);
            if (crate == NoCrate || left <= soonest)
                (soonest, crate) = (left, CrateArt.FirstId + index);
        }
        planeAnim?.Hide();
        ShowDropAnim(soonest, crate);
    }

    /// <summary>Sends the plane to land a crate in so many seconds, in place of any that waits to set out.</summary>
    public static void ShowDropAnim(double time, int chestNo)
    {
        var endTime = Clock.Seconds + time + (time > 0 ? PlaneTail : 0);
        dropCor?.Stop();
        dropCor = MonoInstance.Instance.After(time - PlaneLead, () => SendPlane(chestNo, endTime));
    }

    /// <summary>Calls off the flight that waits and the one that is under way.</summary>
    public static void ForgetDrop()
    {
        dropCor?.Stop();
        planeAnim?.Land();
    }

    static void SendPlane(int chestNo, double endTime)
    {
        if (CrateArt.Of(chestNo) is null)
            return;
        var from = PlaneLead + PlaneTail - Math.Max(1, endTime - Clock.Seconds);
        (planeAnim ??= new AirDrop()).Fly(chestNo, from);
        Guide.Tell(GuideNews.PlaneSetOut);
    }
}
