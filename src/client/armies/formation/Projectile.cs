namespace Tarvold.Client;

/// <summary>One projectile on its way between two points of the map.</summary>
public readonly record struct Projectile(Ammunition Kind, Vec2 From, Vec2 To, double Start)
{
    const double BulletSpeed = 1_700;
    const double HeavySpeed = 900;
    const float TrailHeight = 36;

    public double End => Start + Vec2.Distance(From, To) / (Kind == Ammunition.Bullet ? BulletSpeed : HeavySpeed);

    public bool Explodes => Kind is Ammunition.Rocket or Ammunition.Shell;

    /// <param name="origin">The point of the map at which the drawing node stands.</param>
    public void Draw(in DrawContext context, Vec2 origin, double now)
    {
        if (now < Start || now >= End)
            return;
        var flown = Vec2.Distance(From, To) * (now - Start) / (End - Start);
        var muzzle = context.ToCanvas(From - origin);
        var turned = context.Turned(-(To - From).Angle, muzzle);
        if (Kind == Ammunition.Rocket)
        {
            var trail = SkiaSharp.SKRect.Create(muzzle.X, muzzle.Y - TrailHeight / 2, (float)flown, TrailHeight);
            turned.DrawSprite(EffectArt.RocketTrail, trail, Color.White);
        }
        turned.DrawAtPivot(EffectArt.Projectile(Kind), From - origin + (flown, 0));
    }
}
