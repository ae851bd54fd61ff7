namespace Tarvold.Client;

/// <summary>A product chosen for a campaign, kept apart from the list line that it was chosen on.</summary>
public readonly record struct AdsChoice(int ProductId, long Stock, long Brand);
