/*
 * Plays a flipbook on a node taken from one of two pools, one for each size. Start notes the pool
 * on the blast, and Remove hands it back there.
 */
namespace Tarvold.Client;

/// <summary>An explosion that returns to its pool when it has played, or when it is hidden.</summary>
public sealed class Blast : Node, IUpdate
{
    static readonly ObjectPooling<Blast> explosions = new(() => new Blast(EffectArt.Explosion));
    static readonly ObjectPooling<Blast> blowUps = new(() => new Blast(EffectArt.BlowUp));

    readonly FlipbookImage flames;
    ObjectPooling<Blast>? pool;

    Blast(Flipbook book) => flames = Add(new FlipbookImage(book));

    public static Blast Large(Node parent) => Start(explosions, parent);

    public static Blast Small(Node parent) => Start(blowUps, parent);

    public void Update()
    {
        if (flames.HasEnded)
            Remove();
    }

    protected override void OnDisable() => Remove();

    static Blast Start(ObjectPooling<Blast> pool, Node parent)
    {
        var blast = pool.GetFromPool(parent);
        (blast.pool, blast.Zoom) = (pool, 1);
        // A hidden parent would hold the blast unplayed, so it goes back at once. Remove needs the
        // pool that was set just above.
        if (!blast.IsShown)
            blast.Remove();
        return blast;
    }

    void Remove() => pool?.RemoveFromPool(this);
}
