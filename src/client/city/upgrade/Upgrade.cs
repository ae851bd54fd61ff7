/*
 * Shows one building message on two faces: the offer for the next level, or a table of all levels.
 * Open stores the message in msg, and the Show methods read everything from there, so msg must be
 * set before they run. Info turns the face and requests the table; InfoData takes the table's
 * data, reopens the window on the information face and fills the rows. startBuild sends the order
 * and closes the window.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>What a building's next level costs and brings or, on its other face, what every level brings.</summary>
public sealed partial class Upgrade : Window
{
    const int FirstPalaceDesign = 550;
    const double ResizeSeconds = 1 / 3.0;

    /// <summary>The build button's presses while someone leads; every other one starts the runner game.</summary>
    public static int selectStick;

    NullPro.buildData msg = new();
    bool isInfo;
    Routine? resizing;

    /// <summary>
    /// True while the present level, e, is below the highest, m: 4 of 5 has a next level, 5 of 5
    /// has none.
    /// </summary>
    bool HasNextLevel => msg.m > msg.e;

    /// <param name="data">The building at its present level.</param>
    /// <param name="closeInfo">Shows the upgrade; false shows the information.</param>
    public void Open(NullPro.buildData data, bool closeInfo)
    {
        msg = data;
        // While uf is null the assignment is skipped and the window still opens.
        if (Guide.Lesson.DressesPalace)
            User.me.uf?.p = FirstPalaceDesign;
        ShowBuilding();
        ShowOffer();
        table.Clear();
        ShowFace(info: !closeInfo);
    }

    /// <summary>Turns to the other face. The table is asked for each time.</summary>
    public void Info()
    {
        // Read before the face changes, because the animation starts from the old height.
        var from = Height;
        ShowFace(!isInfo);
        if (isInfo)
            Request.BuildInfo(msg.t);
        resizing?.Stop();
        // GetTo is evaluated at each step, so the target follows content that changes during the
        // animation.
        resizing = this.Animate(ResizeSeconds, share => CalcWinsize(double.Lerp(from, GetTo(), share)), Ease.Out);
    }

    public void InfoData(_BuildInfo data)
    {
        Open(data.u, closeInfo: false);
        // Zip stops at the shorter side: with two keys in data.t, only a and b become columns.
        var columns = new[] { data.a, data.b, data.c, data.d }.Zip(data.t, (values, key) => (values, key)).ToList();
        table.Visible &= columns.Count > 0;

        // The table scrolls to the present level, for which it needs its final height.
        CalcWinsize();
        table.Set(
            [.. columns.Select(column => Lang.Get(column.key))],
            data.a.Select((_, row) => columns.Select(column => Cell(column.values, row)).ToArray()),
            present: msg.e);

        // The first column sets the number of rows; a shorter column leaves its remaining cells
        // blank.
        static string Cell(long[] values, int row) => row < values.Length ? Utils.NumberToString(values[row]) : "";
    }

    public void startBuild(bool instant)
    {
        Guide.Tell(GuideNews.BuildPressed);
        // Counting from 0, the first press starts the runner game and leaves the window open, and
        // the second goes on to build. With the guide off, the count stands still.
        if (Guide.IsOn && ++selectStick % 2 == 1)
        {
            StickManager.Instance.SetNewGame();
            return;
        }

        // The type noted for the last slot wins; without one, the building on show is ordered.
        var type = Slot.slotToBuild.GetValueOrDefault(Slot.lastSlot)?.type ?? msg.t;
        Request.Build((int)type, dia: false, instant && !Guide.IsOn, Slot.NoPlace);
        Close();
    }

    /// <summary>Colours the costs anew, after a shortage may have been made up.</summary>
    public void OnBack() => NeedItem.SetAll(need, msg.p);

    /// <summary>
    /// With minHeight at 760, content of 700 and margins of 40 make 740, so the result is 760.
    /// </summary>
    double GetTo() => Math.Max(minHeight, content.PreferredSize.Y + content.Margin.Vertical);

    void ShowBuilding()
    {
        var realType = Utils.GetRealType(msg.t);
        HeaderCode = Words.Name(realType);
        RefreshTitle();
        showcase.Subject.Sprite = SpriteManager.Building(realType, msg.e);
        txtDescription.Text = Lang.Get(Words.Description(realType));
    }

    void ShowOffer()
    {
        NeedItem.SetAll(need, msg.p);
        // Must come before the buttons are decided below, since they depend on
        // requirement.Visible.
        requirement.Set(msg.q, msg.l);
        txtDia.Text = Utils.NumberToString(msg.s);
        txtTime.Text = Utils.CalculateFromSeconds(msg.i, withStr: false);
        btnTime.SetKey(msg.e > 0 ? Words.Upgrade : Words.Build);
        btnInstant.ShowAnim(true);
        (costs.Visible, topLevel.Visible) = (HasNextLevel, !HasNextLevel);
        buttons.Visible = HasNextLevel && !requirement.Visible;
    }

    void ShowFace(bool info)
    {
        // Set first, because ShowUnlock reads it. While the guide is on, the offer stays whatever
        // was asked.
        isInfo = info && !Guide.IsOn;
        (upgradeFace.Visible, table.Visible) = (!isInfo, isInfo);
        (btnInfo.Visible, btnOffer.Visible) = (!isInfo, isInfo);

        var showsNext = HasNextLevel && !isInfo;
        levels.Set(msg.e, showsNext);
        ShowProperties(showsNext);
        ShowUnlock();
    }

    void ShowProperties(bool showsNext)
    {
        // The length of c decides the rows; a missing name or value in the other lists falls back
        // to a default.
        var count = Math.Min(msg.c.Length, MostProperties);
        properties.Visible = count > 0;
        sliders.Refill(properties, Enumerable.Range(0, count), (row, k) =>
        {
            var name = msg.o.ElementAtOrDefault(k) ?? "";
            row.Set(msg.c[k], msg.n.ElementAtOrDefault(k), msg.x.ElementAtOrDefault(k), name, "+");
            if (!showsNext)
                row.HideNext();
        });
    }

    void ShowUnlock()
    {
        // The list pattern also fails on null or empty u, so the return below protects the read of
        // u[0].
        buildUnlock.Visible = !isInfo && msg is { t: BuildingTypes.headquarter, u: [_, ..] };
        if (!buildUnlock.Visible)
            return;
        var unlocked = Utils.GetRealType((BuildingTypes)msg.u[0]);
        imgUnlock.Sprite = SpriteManager.Building(unlocked);
        txtUnlock.Text = Lang.GetWithParam(Words.Unlocks, Lang.Get(Words.Name(unlocked)));
    }
}
