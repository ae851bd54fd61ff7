/*
 * Rebuilds the queue from the player's state and animates a new batch on its way there.
 * SoldiersBar clears every line, fills the taken ones, records their number in lastQueue and
 * refreshes the actions. startAnim runs Fly, which relies on lastQueue still holding the count
 * from before the new batch, and calls SoldiersBar only once the picture has landed.
 */
namespace Tarvold.Client;

// The batches in training, and the flight of a new one into its line.
public sealed partial class Production
{
    /// <summary>The lines after these open with VIP levels.</summary>
    const int FreeLines = 3;

    const double ShortQueueSpeed = 1.6;
    const double LongQueueSpeed = 1.8;
    const double BounceSpeedUp = 2.5;

    /// <summary>
    /// Entry 0 belongs to the first line after the free ones.
    /// </summary>
    int[] vipLev = [];
    int lastQueue;
    Routine? flight;

    ProductQueue[] Lines => IsQueueOne(lastType) ? [queueOne] : productQueue;

    public static bool IsQueueOne(BuildingTypes b) => b is BuildingTypes.aircraft or BuildingTypes.launcher;

    public void SoldiersBar(BuildingTypes b)
    {
        lastSoldierSlot = 0;
        queueOne.Clear(isVIP: false, vipLev: -1);
        (queueOne.Visible, missiles.Visible) = (IsQueueOne(b), b == BuildingTypes.launcher);
        foreach (var (index, line) in productQueue.Index())
        {
            var isVip = index >= FreeLines;
            // Line index 3 takes vipLev[0] and index 4 takes vipLev[1]; a missing entry gives -1,
            // which Clear never locks.
            line.Clear(isVip, isVip && index - FreeLines < vipLev.Length ? vipLev[index - FreeLines] : -1);
            line.Visible = !IsQueueOne(b);
        }

        // The last entry of the queue is left out: three entries give two batches. Take keeps the
        // index within Lines.
        var batches = User.me.GetSQTime(b).SkipLast(1).Take(Lines.Length).ToList();
        foreach (var (index, batch) in batches.Index())
            Lines[index].Fill(batch.count, batch.tick, batch.maxTick, batch.soldiers, index + 1);
        lastQueue = batches.Count;
        if (batches is [var first, ..])
        {
            firstBatch.Set(first.soldiers, first.count);
            firstTime.timer.StartTimer(first.tick, first.maxTick);
        }
        // Comes last because it reads lastQueue and whether queueOne is filled.
        ShowActions();
    }

    public void startAnim()
    {
        // Two flights at once would both move the one flyer.
        flight?.Stop();
        soldierProduct = 0;
        // Each leg lasts 1 / 1.6 = 0.625 s with up to one batch waiting, and about 0.56 s with
        // more.
        flight = Run(Fly(1 / (lastQueue <= 1 ? ShortQueueSpeed : LongQueueSpeed)));
    }

    protected override void OnDisable()
    {
        // Hides both here because a flight cut short does not reach its own clean-up.
        base.OnDisable();
        flyer.Visible = shade.Visible = false;
    }

    IEnumerator<Wait> Fly(double seconds)
    {
        // With two batches on show, the target is Lines[2], the first free one; the cap keeps a
        // full queue on its last line.
        var (source, line) = (soldiers[lastIndex].icon, Lines[Math.Min(lastQueue, Lines.Length - 1)]);
        var (start, middle) = (shade.ToLocal(source.ScreenPosition), Vec2.Zero);
        var end = shade.ToLocal(line.ScreenBounds.Min + Vec2.One * line.Height / 2);
        (flyer.Sprite, flyer.Visible, shade.Visible) = (source.Sprite, true, true);

        yield return Wait.For(Tween.Over(seconds, share =>
        {
            (flyer.Position, flyer.Zoom) = (BatchArc.At(start, middle, share), 1 + share);
            // Stays clear for the first 40% of the way, then darkens: at 0.7 it is half opaque.
            shade.Opacity = Math.Clamp((share - 0.4) / 0.6, 0, 1);
        }));
        yield return Wait.For(Tween.Over(seconds, share =>
        {
            (flyer.Position, flyer.Zoom) = (Vec2.Lerp(middle, end, share), 2 - share);
            shade.Opacity = 1 - Math.Clamp(share / 0.15, 0, 1);
        }));
        // Dips from 1 to 0.8 halfway and returns to 1.
        yield return Wait.For(Tween.Over(seconds / BounceSpeedUp, share =>
            flyer.Zoom = 0.8 + 0.4 * Math.Abs(share - 0.5)));

        flyer.Visible = shade.Visible = false;
        SoldiersBar(lastType);
        line.Animate(seconds, share => line.Brightness = 0.3 * (1 - share));
    }
}
