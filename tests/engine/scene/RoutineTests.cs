/*
 * Checks when routines, iterators that yield a Wait, resume and what ends them. Note records the
 * stage's frame number at each point reached, so the expected lists read as a timeline.
 */
namespace Tarvold.Engine.Tests;

public class RoutineTests
{
    readonly Driver driver = new();
    readonly List<long> frames = [];

    [Fact]
    public void A_routine_starts_inside_the_call_and_each_kind_of_wait_ends_on_its_frame()
    {
        var routine = driver.Root.Run(Steps());
        driver.Wait(seconds: 2);

        // Frame 0 is inside Run itself. One second is 60 frames, from 1 to 61. Count notes 61
        // again and waits a frame, so its caller resumes at 62, and a condition that already holds
        // costs no frame.
        Assert.Equal([0, 1, 61, 61, 62, 62, 70], frames);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            Note();
            yield return Wait.Frame;
            Note();
            yield return Wait.Seconds(1);
            Note();
            yield return Wait.For(Count(1));
            Note();
            yield return Wait.Until(() => true);
            Note();
            yield return Wait.Until(() => driver.Stage.Frame == 70);
            Note();
        }
    }

    [Fact]
    public void Hiding_an_ancestor_ends_a_routine_for_good_and_a_hidden_node_starts_none()
    {
        var owner = new Node();
        var parent = driver.Root.Add(new Node(owner));
        owner.Run(Count(10));

        parent.Visible = false;
        owner.Run(Count(10));
        parent.Visible = true;
        driver.Step(5);

        // The only note is the one the first Run made at once. The second never starts, and
        // showing the parent again revives neither.
        Assert.Equal([0], frames);
        Assert.Equal(0, driver.Stage.RoutineCount);
    }

    [Fact]
    public void A_routine_that_fails_or_hides_its_own_node_ends_alone_and_cleans_up()
    {
        // Otherwise the driver would throw on the failure that the stage catches.
        driver.ToleratesFailures = true;
        var (failures, cleaned) = (0, false);
        driver.Stage.Failed += _ => failures++;
        var owner = driver.Root.Add(new Node());
        driver.Root.After(0, () => throw new InvalidOperationException());
        owner.Run(HideSelf());
        driver.Root.Run(Count(3));

        driver.Step(5);

        Assert.Equal([0, 1, 2], frames);
        // Hiding the node disposes its routine, which runs the finally block and does not count as
        // a failure.
        Assert.Equal((1, true), (failures, cleaned));

        IEnumerator<Wait> HideSelf()
        {
            try
            {
                yield return Wait.Frame;
                owner.Visible = false;
                yield return Wait.Frame;
                Note();
            }
            finally
            {
                cleaned = true;
            }
        }
    }

    void Note() => frames.Add(driver.Stage.Frame);

    IEnumerator<Wait> Count(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            Note();
            yield return Wait.Frame;
        }
    }
}
