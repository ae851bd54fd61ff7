namespace Tarvold.Client;

/// <summary>What the sale popup is opened for: a product and how much of it, and whether a crate's sale is changed.</summary>
public readonly record struct SaleChoice(int ObjId, long Count, bool IsEditing, Seller Who);
