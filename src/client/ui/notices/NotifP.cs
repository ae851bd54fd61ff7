namespace Tarvold.Client;

/// <summary>Keeps a badge at the sum of some notification counts while its node is shown.</summary>
public sealed class NotifP(Badge badge, params NotifTypes[] types) : Component
{
    /// <summary>A button that draws the eye for as long as there is something to count.</summary>
    public MvButton? button { get; init; }

    /// <summary>Any thread may call it.</summary>
    public void SetNotification() => Loom.Run(Refresh);

    protected override void OnEnable()
    {
        NotifCounts.changeEvent += SetNotification;
        Refresh();
    }

    protected override void OnDisable() => NotifCounts.changeEvent -= SetNotification;

    void Refresh()
    {
        badge.Count = types.Sum(type => (long)NotifCounts.Get(type));
        button?.ShowAnim(badge.Count > 0);
        badge.BringToFront();
    }
}
