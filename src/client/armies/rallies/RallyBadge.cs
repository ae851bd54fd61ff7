namespace Tarvold.Client;

/// <summary>Sits on the alliance's button for as long as a rally runs, and opens the list of rallies.</summary>
public sealed class RallyBadge : Node
{
    const double Side = 68;

    readonly MvButton button =
        Ui.RoundButton(Symbol.SwordCross, RallyWin.Show, Tone.Danger, Side).Tipped(Words.Rallies);

    public RallyBadge() => this.Pinned(Anchor.TopLeft, Anchor.Center, Space.S, -Space.S).Sized(Side).Add(button);

    protected override void OnEnable()
    {
        NotifCounts.changeEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => NotifCounts.changeEvent -= Refresh;

    void Refresh() => Loom.Run(() => button.Visible = NotifCounts.Get(NotifTypes.Rally) > 0);
}
