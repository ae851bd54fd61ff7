namespace Tarvold.Client;

/// <summary>Draws the models of an army that is in sight, and the ring around them while it is selected.</summary>
public sealed class FormationView : Node
{
    /// <summary>As far as a shot can fly.</summary>
    const double Reach = 1_500;

    const double RingWidth = 9;
    const double FadeSeconds = 0.25;

    readonly List<SoldiersOnMap> farToNear = [];
    readonly List<Aircraft> aircraft = [];
    SoldierGroup? group;

    public FormationView()
    {
        IgnoresPointer = true;
        this.Entering(FadeSeconds, (view, share) => view.Opacity = share);
    }

    /// <summary>Aircraft are drawn over every army on the ground.</summary>
    public double Depth => aircraft.Count > 0 ? 1e9 - Y : -Y;

    protected override double Overdraw => Reach;

    /// <summary>Takes up an army's models as they now are, or with null lets go of them.</summary>
    public void Show(SoldierGroup? army)
    {
        group = army;
        var living = army?.allSoldiers ?? [];
        farToNear.RemoveAll(model => army is null || !model.IsDeath);
        farToNear.AddRange(living);
        foreach (var lost in aircraft.FindAll(plane => !living.Contains(plane.Model)))
        {
            aircraft.Remove(lost);
            lost.Remove();
        }
        var flying = living.Where(model => model.isFlighter || model.isCruise);
        foreach (var model in flying.Except([.. aircraft.Select(plane => plane.Model)]))
            aircraft.Add(Add(new Aircraft(model, army?.Livery ?? Color.White)));
    }

    public void Follow(Vec2 centre, double altitude)
    {
        Position = centre;
        foreach (var plane in aircraft)
            plane.Follow(centre, altitude);
    }

    protected override void Draw(in DrawContext context)
    {
        if (group is null)
            return;
        var (now, origin, livery) = (Clock.Seconds, Position, group.Livery);
        if (group.IsSelected)
            DrawRing(context, group.Extent * 1.2 * (1 + 0.02 * Math.Sin(now * 5)), group.Side.Color());
        Sort(now);
        foreach (var model in farToNear)
            model.Draw(context, origin, livery, now);
        foreach (var model in farToNear)
            model.DrawFire(context, origin, now);
    }

    static void DrawRing(in DrawContext context, Vec2 size, Color color)
    {
        var ring = context.ToCanvas(Rect.Around(Vec2.Zero, size));
        context.Canvas.DrawOval(ring, context.Fill(color.WithAlpha(0.22)));
        context.Canvas.DrawOval(ring, context.Stroke(color.Lighter(0.3), RingWidth));
    }

    void Sort(double now)
    {
        for (var i = farToNear.Count - 1; i >= 0; i--)
        {
            if (farToNear[i].IsGone(now))
                farToNear.RemoveAt(i);
        }
        farToNear.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }
}
