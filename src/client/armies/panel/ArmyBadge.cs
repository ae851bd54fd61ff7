/*
 * Extends the leader's picture and status sign with a health bar and a flight sign. Show fills in
 * everything from an army's record, while the inherited SetStatus and SetHealth can renew just the
 * parts that change on the march.
 */
namespace Tarvold.Client;

/// <summary>An army at a glance: its leader, what it is doing, its health, and whether it flies.</summary>
public sealed class ArmyBadge : SoldierForIcons
{
    static readonly Sprite healthFill = Skin.Pill("health", Color.White, Color.Hex(0xB8B8B8));

    readonly Image imgHealth = new Image(healthFill).Stretched(2);
    readonly Image isAir;

    public ArmyBadge(double side = UsualSide) : base(side)
    {
        isAir = Ui.Disc(Symbol.Airplane, Tone.Bright, Sign.Width * 0.85).Pinned(Anchor.TopLeft, -Space.S / 2, Space.S);
        Add(new Image(Skin.Groove).Sized(side - Space.M, Math.Max(18, side / 9)).Pinned(Anchor.Bottom, y: Space.S / 2)
            .Holding(imgHealth), isAir);
    }

    public void Show(NullPro.ArmyMap army)
    {
        // A commander missing from allComm falls back to the default rarity.
        Set(army.w, City.me.st.allComm.GetValueOrDefault(army.w)?.r ?? default, army.o);
        isAir.Visible = Utils.IsAir(army.l);
        SetHealth(army.h, army.c);
    }

    public void SetHealth(long health, long full) => Map.HealthColor(imgHealth, health, full);
}
