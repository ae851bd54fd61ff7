/*
 * Fills a rally's line from two sources. Set takes the army data: leader, route, buttons and
 * member rows. SetByProto takes the details that arrive later: troop numbers, countdown and
 * target. Set leaves those details alone, so Clear must run before a pooled line is given to
 * another rally. Both feed ShowTime, which joins timeText from Set with the timer's remaining
 * seconds.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>One rally: who leads it from where, against what, and how long it has. It unfolds to its members.</summary>
public sealed partial class RallyLine : Image
{
    readonly ObjectPooling<RLUsers> pool = new(() => new RLUsers());
    long gid;
    Point rallyCoord;
    Point targetCoord;
    string timeText = "";

    public IReadOnlyList<RLUsers> Members => pool.GetArray();

    public bool isOpen => members.Visible;

    /// <summary>Folds the line and forgets the rally that it showed.</summary>
    public void Clear()
    {
        timer.StopTimer();
        Unfold(false);
        txtBtmInfo.Text = txtRName.Text = "";
        btmSlider.Value = 0;
        rightIco.Sprite = null;
        rightAvatar.Visible = false;
    }

    public void Set(ArmyData leader, IEnumerable<ArmyData> joined)
    {
        var army = leader.m;
        // Without a point in r the start falls back to the target, and both ends show the same
        // coordinates.
        var from = army.r.FirstOrDefault() ?? army.e;
        (gid, rallyCoord, targetCoord) = (army.g, new(from), new(army.e));
        (txtLCoord.Text, txtRCoord.Text) = (CoordText(from), CoordText(army.e));
        txtKM.Text = $"{(int)Utils.CalcDistance(new(from.x, from.y), new(army.e.x, army.e.y))} KM";

        txtLName.Text = army.n;
        txtCommLev.Text = $"{Lang.Get(Words.Level)} {army.v}";
        commIco.Show(army.w);
        // Only a commander found in the player's own allComm gets a badge; for others the sprite
        // is cleared, as the line may still show an earlier one.
        commBadge.Sprite = City.me.st.allComm.TryGetValue(army.w, out var known) ? ClassArt.Badge((int)known.n) : null;

        // The player can cancel only a rally that they lead; on all others they see Join.
        btnCancel.Visible = army.u == User.me.uf?.u;
        btnJoin.Visible = !btnCancel.Visible;
        timeText = ArmyFacts.Doing(army.o);
        // Shows a changed state at once, instead of at the timer's next tick, and also when no
        // countdown is running.
        ShowTime();
        // The leader is put in front of the joined armies and so takes the first row.
        pool.Refill(members, joined.Prepend(leader), (row, member) => row.Set(member));
    }

    public void SetByProto(NullPro.RallyP msg)
    {
        txtBtmInfo.Text = $"{Utils.NumberToShort(msg.c)} / {Utils.NumberToShort(msg.t)}";
        timer.StartTimer(msg.r, msg.r, Finish: ShowTime, OnTick: ShowTime);

        // A camp's art is picked by level less one: level 3 takes index 2, and levels 1 and 0 both
        // take index 0.
        rightAvatar.Visible = msg.x == MapBuildingType.City;
        (txtRName.Text, rightIco.Sprite) = msg.x switch
        {
            MapBuildingType.City => (msg.n, null),
            MapBuildingType.Camp => (Lang.Get(Words.DroidBase), MapArt.Camp(Math.Max(0, msg.l - 1))?.Thumb),
            _ => (Lang.Get(Words.WarBase), MapArt.Base.Thumb),
        };
        if (rightAvatar.Visible)
            rightAvatar.Show(msg.a, msg.u);
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign in every language: 12.346 reads
    /// "12.35" and 12 reads "12".
    /// </summary>
    static string CoordText(Coord spot) => FormattableString.Invariant($"x:{spot.x:0.##} y:{spot.y:0.##}");

    static void GoToCoord(Point cell)
    {
        Window.CloseAll();
        Utils.GoToCoord(cell);
    }

    void ShowTime() => btmSlider.Label.Text = timer.remainTime > 0
        ? $"{timeText}  {Utils.CalculateFromSeconds((long)timer.remainTime, withStr: true, withZero: true)}"
        : timeText;

    void Collapse() => Unfold(!isOpen);

    void Unfold(bool open) => (members.Visible, arrow.Rotation) = (open, open ? 180 : 0);

    void Join()
    {
        // Begin is given no coordinate, so the rally's starting point has to be in the shared
        // selection before the call.
        Hexa.selected_coord = rallyCoord.Packed;
        SoldierSelect.Begin(GroupStatus.rallyegidiyor, gid);
    }

    void Cancel() => Request.PullBack(gid);
}
