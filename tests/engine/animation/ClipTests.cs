/*
 * Tests when clips raise their events: at different speeds, backwards, after a seek, over loops
 * and across a change of animator state. Events write their own time into raised, so its content
 * shows both which were raised and in what order. Nothing moves until the driver does, so each
 * test starts its playback first and then waits or steps.
 */
using CsCheck;

namespace Tarvold.Engine.Tests;

public class ClipTests
{
    readonly Driver driver = new();
    readonly List<double> raised = [];

    [Fact]
    public void Every_event_is_raised_once_and_in_order_at_any_speed_in_either_direction() =>
        Gen.Select(Gen.Int[0, 12].Array[0, 6], Gen.Double[0.3, 90], Gen.Bool).Sample((twelfths, speed, backwards) =>
        {
            // Always includes both ends of the clip, and the generated twelfths may repeat a time
            // or fall on an end, so events at equal times are covered.
            double[] times = [0, 1, .. twelfths.Select(count => count / 12.0)];
            var player = PlayerOf(new Clip(1), times);
            player.Speed = speed;
            // All samples run on the same test instance, so events of the previous one must go;
            // for the same reason sampling is limited to one thread.
            raised.Clear();

            if (backwards)
                player.PlayBackwards();
            else
                player.Play();
            // The slowest speed, 0.3, needs about 3.3 seconds for the one-second clip.
            driver.Wait(seconds: 4);

            Assert.Equal(backwards ? times.OrderDescending() : times.Order(), raised);
        }, threads: 1);

    [Fact]
    public void Seeking_skips_earlier_events_and_a_loop_raises_each_once_a_lap()
    {
        var player = PlayerOf(new Clip(1) { Loops = true }, 0, 0.25, 0.75);

        player.Play(from: 0.5);
        driver.Wait(seconds: 1.4);
        player.Seek(0.1);
        driver.Wait(seconds: 0.2);

        // Playing 1.4 seconds from 0.5 passes 0.75, wraps round to 0, and passes 0.25 and 0.75
        // again, stopping at 0.9. The seek to 0.1 raises nothing, and the last 0.2 seconds pass
        // only 0.25.
        Assert.Equal([0.75, 0, 0.25, 0.75, 0.25], raised);
    }

    [Fact]
    public void A_clip_can_show_its_hidden_node_and_hide_it_again_on_the_way_back()
    {
        var node = driver.Root.Add(new Node().Hidden());
        // The player sits on the hidden node itself, so it must run while hidden for the event at
        // 0 to show the node. On the way back that event comes last and hides it.
        var player = node.Attach(new ClipPlayer());
        var clip = new Clip(0.5).Keys(x => node.X = x, (0, -100), (0.5, 20))
            .At(0, () => node.Visible = !player.IsBackwards);

        player.Play(clip);
        driver.Wait(seconds: 0.5);
        Assert.Equal((true, 20), (node.Visible, node.X));

        player.PlayBackwards();
        driver.Wait(seconds: 0.5);
        Assert.Equal((false, -100), (node.Visible, node.X));
    }

    [Fact]
    public void An_event_that_starts_another_state_silences_the_rest_of_its_clip()
    {
        // At speed 100 the events at 0.2 and 0.3 lie a millisecond apart, close enough to fall in
        // one step, where the second must still be dropped.
        var animator = driver.Root.Attach(new Animator { Speed = 100 });
        animator.Add("First", new Clip(1).At(0.2, () => animator.Play("Second")).At(0.3, () => raised.Add(0.3)))
            .Add("Second", new Clip(1).AtEnd(() => raised.Add(1)), next: "Rest")
            .Add("Rest", new Clip(1) { Loops = true });

        animator.Play("First");
        driver.Step(5);

        Assert.Equal([1], raised);
        Assert.Equal("Rest", animator.State);
    }

    ClipPlayer PlayerOf(Clip clip, params double[] times)
    {
        foreach (var time in times)
            clip.At(time, () => raised.Add(time));
        return driver.Root.Add(new Node()).Attach(new ClipPlayer(clip));
    }
}
