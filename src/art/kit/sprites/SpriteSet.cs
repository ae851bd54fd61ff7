using System.Collections.Concurrent;

namespace Tarvold.Art;

/// <summary>Makes each sprite of a family when it is first asked for, and hands out the same one ever after.</summary>
public sealed class SpriteSet<TKey, TSprite>(Func<TKey, TSprite> make) where TKey : notnull where TSprite : Sprite?
{
    readonly ConcurrentDictionary<TKey, TSprite> made = new();

    public TSprite this[TKey key] => made.GetOrAdd(key, make);
}
