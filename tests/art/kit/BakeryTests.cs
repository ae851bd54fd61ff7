/*
 * Checks that sprites bake in the background and that a budget limits the pixels kept. Square
 * makes the sprite under test, and its hook lets a test hold a bake back or record its thread. The
 * first three tests go through Pixels or Bakery.Warm; the last drives levels and a PixelBudget by
 * hand, which fixes the order of use.
 */
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class BakeryTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static PaintedSprite Square(Action? onBake = null) => new("square", (100, 100), canvas =>
    {
        onBake?.Invoke();
        canvas.Clear(Color.White);
    });

    [Fact]
    public void Drawing_never_bakes_on_its_own_thread_and_makes_do_with_another_level_meanwhile()
    {
        using var mayBake = new SemaphoreSlim(0);
        List<int> bakers = [];
        var sprite = Square(() =>
        {
            mayBake.Wait(Patience);
            bakers.Add(Environment.CurrentManagedThreadId);
        });
        bool Shows(double scale, int width) => sprite.Pixels(scale, wait: false)?.Image.Width == width;

        Assert.Null(sprite.Pixels(0.25, wait: false));
        mayBake.Release();
        Assert.True(SpinWait.SpinUntil(() => Shows(0.25, 25), Patience));
        // Scale 2 has no pixels yet, so the 25 wide level comes back in its place, while the 200
        // wide bake waits for the second release.
        Assert.True(Shows(2, 25));
        mayBake.Release();
        Assert.True(SpinWait.SpinUntil(() => Shows(2, 200), Patience));

        Assert.Equal(2, bakers.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, bakers);
    }

    [Fact]
    public void Asking_for_ready_pixels_allocates_nothing()
    {
        var sprite = Square();
        // Baking beforehand keeps its allocations out of the count.
        sprite.Pixels(1, wait: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            sprite.Pixels(1, wait: false);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Warming_is_done_only_when_every_sprite_is_ready()
    {
        using var mayBake = new ManualResetEventSlim();
        Sprite?[] sprites = [Square(), null, Square(() => mayBake.Wait(Patience))];
        var warmUp = Bakery.Warm(sprites, 1);

        // The null entry does not count: one of two sprites ready is 0.5.
        Assert.True(SpinWait.SpinUntil(() => warmUp.Progress == 0.5, Patience));
        Assert.False(warmUp.IsDone);
        mayBake.Set();
        Assert.True(SpinWait.SpinUntil(() => warmUp.IsDone, Patience));
        Assert.All(sprites.OfType<Sprite>(), sprite => Assert.NotNull(sprite.Pixels(1, wait: false)));
    }

    [Fact]
    public void The_budget_lets_go_of_what_was_drawn_longest_ago_which_can_be_baked_again()
    {
        const int bytes = 100 * 100 * 4;
        var budget = new PixelBudget(bytes * 4);
        var levels = Enumerable.Range(0, 5).Select(_ => Square().LevelFor(1)).ToList();
        foreach (var level in levels[..4])
            level.Bake(null, budget);
        // Four levels of 40,000 bytes fill the budget of 160,000. Using level 0 again leaves 1 and
        // 2 as the oldest, and baking level 4 drops both, so 120,000 bytes remain.
        levels[0].Use();
        levels[4].Bake(null, budget);

        Assert.Equal([true, false, false, true, true], levels.Select(level => level.Use() is not null));
        Assert.Equal(bytes * 3, budget.HeldBytes);
        Assert.True(levels[1].TryOrder());
        Assert.Equal(100, levels[1].Bake(null, budget).Image.Width);
    }
}
