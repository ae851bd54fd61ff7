namespace Tarvold.Client;

/// <summary>The badge that counts down a slot's job.</summary>
public sealed partial class SlotTime
{
    /// <summary>The army whose healing or repair it shows.</summary>
    public long lastGid;

    /// <summary>Hides the badge if it shows this job.</summary>
    public void Hide(completeType? type) => Unbuilt.Note();
}
