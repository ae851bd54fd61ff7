namespace Tarvold.Client;

/// <summary>The badge that counts down a slot's job.</summary>
public sealed class SlotTime : Node
{
    const int MostThumbnails = 5;
    const double DiscSide = 84;
    const double BarWidth = 240;

    public readonly Timer timer;

    /// <summary>The army whose healing or repair it shows.</summary>
    public long lastGid { get; set { MainThread.Guard("SlotTime.lastGid"); field = value; } }

    readonly Image disc = new Image().Sized(DiscSide);
    readonly Image icon = Ui.Picture(null, DiscSide * 0.66).At(0, 2);
    readonly ProgressBar slTotal = new ProgressBar(height: 36).Wide(BarWidth);
    readonly ProgressBar slCurrent = new ProgressBar(Tone.Bright, height: 34).Wide(BarWidth);
    readonly Label txtCount = Ui.Outlined();
    readonly Image[] imgSoldiers = [.. Enumerable.Range(0, MostThumbnails).Select(_ => Ui.Picture(null, 46))];
    readonly Node soldiers;

    public SlotTime()
    {
        (Visible, IgnoresPointer) = (false, true);
        soldiers = new Image(Tone.Navy.Pill) { Layout = new RowLayout(0) { Padding = new(Space.S, 2) } }
            .Holding([.. imgSoldiers, txtCount]).Pinned(Anchor.Top, Anchor.Bottom, Space.M, -Space.S / 2);
        Add(Ui.Plate(Ui.CenteredColumn(Space.S / 2, slCurrent, slTotal))
            .Padded(new(DiscSide / 2 + Space.S, Space.S, Space.S + 2, Space.S))
            .Pinned(Anchor.Bottom, x: Space.M, y: -26)
            .Holding(soldiers, disc.Holding(icon).Pinned(Anchor.Left, Anchor.Center)));
        // In unit letters, as the batch in training above it: "26s" beside "01s", not "26".
        timer = Attach(new Timer { txtTime = slTotal.Label, slider = slTotal, parent = this, withStr = true });
    }

    /// <summary>The job on show; null while the badge is free.</summary>
    public completeType? type { get; private set { MainThread.Guard("SlotTime.type"); field = value; } }

    /// <summary>The picture of the unit, research or product.</summary>
    public Sprite? Picture => icon.Sprite;

    public bool HasTimeLeft => timer.SecondsLeft > 0;

    /// <summary>Hides the badge if it shows this job, so that a late end of one job cannot hide the next.</summary>
    public void Hide(completeType? type)
    {
        if (type != this.type)
            return;
        this.type = null;
        timer.StopTimer();
    }

    public void setConstruction(double remainSec, double totalSec, completeType cType)
    {
        SetFace(Tone.Amber, Glyph.Of(Symbol.Hammer));
        Start(cType, remainSec, totalSec);
    }

    /// <param name="resType">What is researched; 0 or less for nothing.</param>
    public void setResource(int resType, completeType cType, double remain, double total)
    {
        if (resType <= 0)
        {
            Hide(cType);
            return;
        }
        SetFace(Tone.Navy, SpriteManager.Item(resType));
        Start(cType, remain, total);
    }

    /// <param name="msg">The army in care, its end already on <see cref="Clock.Seconds"/>.</param>
    public void setHospital(NullPro.ArmyMap msg, completeType type)
    {
        lastGid = msg.g;
        SetFace(type == completeType.repair ? Tone.Neutral : Tone.Danger, Glyph.Of(Slot.CareSymbol(type)));
        Start(type, msg.h - Clock.Seconds, msg.c);
    }

    public void setFabric(int objId, double remain, double total, Slot slot)
    {
        if (remain <= 0)
        {
            Hide(completeType.industry);
            return;
        }
        SetFace(Tone.Navy, SpriteManager.Item(objId));
        Start(completeType.industry, remain, total, onEnd: () =>
        {
            if (Coming.fabricTimes.TryGetValue(slot.slotNo, out var product))
                product.t = product.r = 0;
            slot.SetCollectable(objId);
        });
    }

    /// <param name="list">The batches in training, then once more the one that ends first.</param>
    public void setSoldier(IReadOnlyList<SQueue> list, BuildingTypes build)
    {
        var (batches, next) = (list.SkipLast(1).ToList(), list[^1]);
        var nextEnd = Clock.Seconds + next.tick;
        SetFace(Tone.Navy, SpriteManager.Thumb(next.soldiers), isMultiple: batches.Count > 1);
        txtCount.Text = $"+{batches.Count - 1}";
        foreach (var (index, thumbnail) in imgSoldiers.Index())
        {
            thumbnail.Visible = index < batches.Count;
            thumbnail.Sprite = thumbnail.Visible ? SpriteManager.Thumb(batches[index].soldiers) : null;
        }
        Start(completeType.soldier, batches[^1].tick, batches.Sum(batch => batch.maxTick), Redraw, ShowNext);

        void Redraw() => Slot.setSoldier(build, headCtrl: false);

        void ShowNext()
        {
            var left = nextEnd - Clock.Seconds;
            slCurrent.Value = 1 - left / next.maxTick;
            slCurrent.Label.Text = Utils.CalculateFromSeconds((int)Math.Max(0, left), true, true);
            if (left <= 0)
                Redraw();
        }
    }

    void SetFace(Tone tone, Sprite? picture, bool isMultiple = false) =>
        (disc.Sprite, icon.Sprite, soldiers.Visible, slCurrent.Visible) = (tone.Disc, picture, isMultiple, isMultiple);

    void Start(completeType job, double remain, double total, Action? onEnd = null, Action? onTick = null)
    {
        type = job;
        timer.StartTimer(remain, total, OnTick: onTick, Finish: () =>
        {
            type = null;
            onEnd?.Invoke();
            ButtonManager.Instance.RefreshRing();
        });
    }
}
