namespace Tarvold.Client;

/// <summary>
/// The arcade that stands in the city. It answers a tap as a building does: its name above it and a ring below with
/// the button that opens the board.
/// </summary>
public sealed class ArcadeStand : MvButton
{
    public const string StandName = "Arcade";

    /// <summary>How far below the stand's middle the ring stands, as under a building.</summary>
    const double RingDrop = 218;

    /// <summary>How far above the stand's middle its name stands.</summary>
    const double HeaderRise = 190;

    public readonly SlotHeader header = new SlotHeader().Having(new KeepsLegible());

    static readonly List<ArcadeStand> all = [];

    ArcadeStand()
    {
        Sink = 0;
        Clicked += Select;
        all.Add(this);
    }

    /// <summary>Every stand of the scene.</summary>
    public static IReadOnlyList<ArcadeStand> All => all;

    static ButtonManager Buttons => ButtonManager.Instance;

    static CityView View => GameManager.Instance.city;

    /// <summary>Makes the stand's picture, where it stands, into a button.</summary>
    public static ArcadeStand Serve(Image picture)
    {
        var stand = new ArcadeStand().Named(StandName).At(picture.Position);
        picture.Parent?.Add(stand);
        picture.SetParent(stand);
        (picture.Position, picture.Hittable, picture.HitsByAlpha) = (Vec2.Zero, true, true);
        stand.Add(stand.header.At(0, HeaderRise));
        stand.header.Set(Lang.Get(Words.Arcade), "");
        return stand;
    }

    /// <summary>Whether its name and ring are on show.</summary>
    public bool IsSelected => header.Visible && View.ring.Buttons is [BuildProperties.SlotButtons.arcade];

    /// <summary>Takes the ring from whatever had it, glides to the stand and shows its name and button.</summary>
    public void Select()
    {
        Buttons.ClearBuildBtn(withAnim: false);
        (Slot.lastSlot, Slot.lastFabric) = (Slot.NoPlace, Slot.NoPlace);
        if (Guide.HoldsCamera)
            return;
        if (!Guide.IsOn)
            View.handler.SwipeTo(this);
        header.Set(Lang.Get(Words.Arcade), "");
        header.Show();
        View.ring.ShowButtons([BuildProperties.SlotButtons.arcade]);
        View.ring.ScreenPosition = ScreenPosition;
        View.ring.Position += new Vec2(0, -RingDrop);
    }

    public void Deselect(bool withAnim) => header.Hide(withAnim);
}
