/*
 * Checks how many steps a pacer hands out as a hand-moved clock goes on; each test moves the
 * shared time and then asks, through StepsAfter, for what is due.
 */
namespace Tarvold.Engine.Tests;

public class StepPacerTests
{
    const double StepMilliseconds = 1000 * Clock.Delta;

    readonly SteppedTime time = new();
    readonly StepPacer pacer;

    public StepPacerTests()
    {
        pacer = new StepPacer(time);
        pacer.TakeDueSteps();
    }

    [Theory]
    [InlineData(9), InlineData(25), InlineData(60), InlineData(144)]
    public void Logic_runs_sixty_steps_a_second_at_any_frame_rate(int framesPerSecond)
    {
        var steps = Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => StepsAfter(1000.0 / framesPerSecond));
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void Frames_that_jitter_round_the_step_get_one_step_each()
    {
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, StepsAfter(StepMilliseconds + (frame % 2 == 0 ? -2 : 2)));
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        Assert.Equal(StepPacer.MostStepsAtOnce, StepsAfter(60_000));
        Assert.Equal(0, StepsAfter(1));
        // After the stall the rest of the backlog is gone and the next step lies a full step
        // ahead, so 1 ms later a step less 1 ms remains.
        Assert.Equal(StepMilliseconds - 1, pacer.UntilNextStep.TotalMilliseconds, 0.01);
    }

    int StepsAfter(double milliseconds)
    {
        time.Advance(milliseconds / 1000);
        return pacer.TakeDueSteps();
    }
}
