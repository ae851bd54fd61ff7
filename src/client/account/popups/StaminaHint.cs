namespace Tarvold.Client;

/// <summary>The popup that asks before stamina is filled beyond its capacity.</summary>
public sealed partial class StaminaHint() : Popup(820, 470)
{
    /// <summary>The request to repeat on a yes.</summary>
    public static StaminaSend send = new(0, 0, [], false);

    public override void Open(popupData data) => Unbuilt.Note();
}

/// <summary>The use or the purchase of a resource item.</summary>
public sealed record StaminaSend(int obj, int count, long[] price, bool isUse);
