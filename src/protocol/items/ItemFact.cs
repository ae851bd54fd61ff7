namespace Tarvold.Protocol;

/// <summary>What the name and description of one item promise.</summary>
/// <param name="Id">The item's object id.</param>
/// <param name="Kind">Its family.</param>
/// <param name="Grade">Its place in the family, from 0; for cards, crates and processors also its rarity.</param>
/// <param name="Amount">What a pack holds, or a boost's percentage; else 0.</param>
/// <param name="Seconds">What a speed-up saves, or how long a shield or boost lasts; else 0.</param>
public sealed record ItemFact(int Id, ItemKind Kind, int Grade, long Amount, int Seconds);
