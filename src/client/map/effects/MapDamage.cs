namespace Tarvold.Client;

/// <summary>The number of a hit, which stands for a moment and then rises and fades.</summary>
public sealed class MapDamage : Node
{
    const int MostPerParent = 4;
    const double StandSeconds = 0.65;
    const double FadeSeconds = 0.15;
    const double Rise = 45;

    static readonly ObjectPooling<MapDamage> damagePool = new(() => new MapDamage());

    static readonly TextStyle style =
        Typeface.Outlined with { Size = 72, Color = Theme.Shortage, Outline = new(Theme.Groove, 6) };

    readonly Label txtDamage = Ui.Text(style);

    MapDamage()
    {
        IgnoresLayout = true;
        Add(txtDamage);
    }

    /// <summary>A parent that is hidden gets none, or the number would wait there until it is shown.</summary>
    public static void Show(long damage, Node parent)
    {
        if (!parent.IsShown)
            return;
        damagePool.GetFromPool(parent).SetDamage(damage);
        var shown = damagePool.GetArray().Where(number => number.Parent == parent).ToList();
        if (shown.Count > MostPerParent)
            shown[0].Remove();
    }

    protected override void OnDisable() => Remove();

    void SetDamage(long damage)
    {
        (Opacity, Position, txtDamage.Text) = (1, Vec2.Zero, Utils.NumberToString(damage));
        Run(FloatAway());
    }

    IEnumerator<Wait> FloatAway()
    {
        yield return Wait.Seconds(StandSeconds);
        yield return Wait.For(Tween.Over(FadeSeconds, share => (Opacity, Y) = (1 - share, Rise * share)));
        Remove();
    }

    void Remove() => damagePool.RemoveFromPool(this);
}
