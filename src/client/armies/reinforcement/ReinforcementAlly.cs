/*
 * Shows an alliance's base with its guards, air capacity and durability. Open fills the window
 * from one message, selects the base on the map and starts FollowDurability. From then on the
 * durability is not asked for again but worked out each second from the value and hourly rate in
 * that message. The routine is kept in changing, so that the next Open can end it.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>An alliance's base before the player sends it guards: how it stands, and who guards it already.</summary>
public sealed class ReinforcementAlly : Window
{
    const double PictureWidth = 600;
    const double WindowHeight = 960;

    readonly ObjectPooling<ResourceDetailLine> pool = new(() => new ResourceDetailLine());
    readonly Label txtName = Ui.Heading().Verbatim();
    readonly Label txtAlly = Ui.Small().Verbatim();
    readonly PatternP flag = new(88);
    readonly Image imgStatus = Ui.Picture(null, 48);
    readonly Label txtStatus = Ui.Strong();
    readonly ProgressBar slDurability = new(height: 44);
    readonly LoadBar slAir = new(Words.Name(BonusType.ReinforcementPlaneCapacity), Symbol.Airplane);
    readonly Node noGuards = Ui.Empty(Words.NoGuards, Symbol.ShieldOutline).Stretched();
    readonly Node lineParent;
    Routine? changing;

    public ReinforcementAlly()
    {
        var picture = new Showcase(MapArt.Base.Thumb).Growing().Holding(
            Ui.Plate(flag, Ui.Column(0, txtName, txtAlly)).Raised().Pinned(Anchor.Top, y: -Space.M));
        picture.Subject.Owner = Theme.Allied;
        minHeight = WindowHeight;
        SetContent(Words.WarBase, Ui.Split(
            Ui.Column(
                picture,
                Ui.Well(Ui.Row(Space.S, Ui.Body(Words.Durability).Growing(), imgStatus, txtStatus), slDurability))
                .Wide(PictureWidth),
            Ui.Column(
                Ui.Caption(Words.Troops),
                slAir,
                Ui.List(out lineParent).Holding(noGuards),
                Ui.Button(Words.Reinforce, Join)).Growing()));
    }

    /// <summary>The base that was shown last.</summary>
    public static ulong lastCoord { get; private set; }

    public void Open(_AllyWarbaseReinforceDetails msg)
    {
        // Rows are reused from the pool. The collected part is hidden after Set, so that this
        // choice stands whatever Set does to the row.
        pool.Refill(lineParent, Room.Take(msg.u, Room.MostRows, "The reinforcements"), (line, guard) =>
        {
            line.Set(guard, this);
            line.collected.Visible = false;
        });
        // Goes by the message's own array, not by the rows that Room.Take let through.
        noGuards.Visible = msg.u.Length == 0;

        (txtName.Text, txtAlly.Text) = (msg.d.n, $"[{msg.d.t}]");
        flag.SetByString(msg.d.g);
        // Selects the base before Join can be pressed, since Join passes no target of its own.
        lastCoord = Hexa.selected_coord = msg.d.c;
        slAir.Set(msg.c, msg.s);
        // FollowDurability never ends by itself. Without this stop, the routines of two bases
        // would write to the same bar in turn.
        changing?.Stop();
        changing = Run(FollowDurability(msg.d));
    }

    static void Join() => SoldierSelect.Begin(GroupStatus.konuslan);

    IEnumerator<Wait> FollowDurability(WarBaseDetail warBase)
    {
        // The moment to which warBase.d belongs. Each round counts from here and not from the last
        // round, so late ticks add up to no error.
        var start = Clock.Seconds;
        while (true)
        {
            // The rate f is per hour: with f at -720, ten seconds make a change of -2, and a base
            // that opened at 500 shows 498.
            var change = warBase.f * (Clock.Seconds - start) / TimeSpan.SecondsPerHour;
            // Keeps the value between 0 and the maximum x, however long the window stays open.
            var current = Math.Max(0, Math.Min(warBase.d + change, warBase.x));
            var look = StatusLook.Of(Utils.GetStatus(current, warBase.f, warBase.x));
            slDurability.Set(current, warBase.x);
            // The cast cuts the fraction off, so 498.7 reads as 498 while the bar itself keeps the
            // exact share.
            slDurability.Label.Text = $"{Utils.NumberToString((long)current)} / {Utils.NumberToString(warBase.x)}";
            (slDurability.Tone, imgStatus.Sprite, imgStatus.Tint) = (look.Tone, look.Icon, look.Color);
            txtStatus.Colored(look.Color).Text = Lang.Get(look.Key);
            yield return Wait.Seconds(1);
        }
    }
}
