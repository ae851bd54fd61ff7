namespace Tarvold.Client;

/// <summary>A question that is already translated, what a yes does, and the size of the popup that asks.</summary>
public readonly record struct YesNoParam(string info, Action yesEvent, Vec2 sizeDelta);
