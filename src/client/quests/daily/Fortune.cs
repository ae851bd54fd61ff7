using Protocols;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The wheel of fortune over the daily quests. The server has chosen the slice already; the wheel turns six times,
/// eases onto it and says when the player has seen it.
/// </summary>
public sealed partial class Fortune : Node
{
    /// <summary>The chase lights so many bulbs behind the one it has reached.</summary>
    const int ChaseLength = 5;
    const int ChaseFrames = 2;
    const int IdleFades = 5;
    const int IdleChases = 2;

    /// <summary>A fade of all bulbs lasts a quarter of a second.</summary>
    const double FadesPerSecond = 4;

    Routine? cor;
    Routine? spinAnim;
    Routine? lightAnim;
    ObjectPooling<Image>? poolPie;
    ObjectPooling<Box>? poolLine;
    ObjectPooling<ItemObj>? poolItem;

    /// <summary>True while no spin is running.</summary>
    public bool isSpinInteract { get; private set; } = true;

    /// <summary>The angle that brings the slice won under the pointer; a spin lowers it below its start.</summary>
    public double EndRot { get; private set; }

    /// <summary>The length of the last spin in turns.</summary>
    public double TotalDist { get; private set; }

    /// <summary>Draws the wheel of a record, at rest or on the slice won.</summary>
    public void Set(_QuestDailyFortune msg)
    {
        poolPie ??= new(() => new Image(WheelArt.Face) { FillFrom = FillFrom.Clockwise }.Sized(WheelArt.FaceSide));
        poolLine ??= new(() => new Box(Divider) { Pivot = new(0, 0.5) }.Sized(WheelArt.FaceSide / 2, DividerWidth));
        poolItem ??= new(() => new ItemObj(TileSide));
        poolPie.RemoveAll();
        poolLine.RemoveAll();
        poolItem.RemoveAll();
        StopSequences();
        isSpinInteract = true;

        var slices = msg.o.Length;
        for (var i = 0; i < slices; i++)
            AddSlice(slices, i, msg.o[i]);
        foreach (var (line, tile) in poolLine.GetArray().Zip(poolItem.GetArray()))
        {
            line.BringToFront();
            tile.BringToFront();
        }

        var turnable = msg.s == QuestStatus.turnable && slices > 0;
        btnSpin.Interactable = turnable;
        btnSpin.Visible = msg.s is not (QuestStatus.Collectable or QuestStatus.Completed);
        EndRot = WheelTurn.EndRot(slices, Math.Clamp(msg.r, 0, Math.Max(0, slices - 1)));
        ShowResult(msg.s, slices);
        lightAnim = Run(IdleLights());
    }

    /// <summary>The spin button: turns the wheel onto the slice won, unless it turns already.</summary>
    public void Spin()
    {
        if (!isSpinInteract)
            return;
        isSpinInteract = false;
        btnSpin.Interactable = false;
        StopSequences();
        spinAnim = Run(SpinAnim());
        cor = Run(ChaseForever());
    }

    public void Collect() => Request.QuestCollect(DailyQuest.fortuneCode);

    /// <summary>Leaves the wheel for another panel, unless it turns.</summary>
    public void Close()
    {
        if (isSpinInteract)
            Visible = false;
    }

    /// <summary>A spin that is hidden ends there, so that no wheel turns on over other panels.</summary>
    protected override void OnDisable()
    {
        if (isSpinInteract)
            return;
        StopSequences();
        isSpinInteract = true;
        Visible = false;
    }

    void AddSlice(int slices, int index, NullPro.ob reward)
    {
        var pie = poolPie!.GetFromPool(spinTR);
        (pie.Tint, pie.FillAmount, pie.Rotation) =
            (colors[index % colors.Length], 1.0 / slices, WheelTurn.SliceRotation(slices, index));
        poolLine!.GetFromPool(spinTR).Rotation = WheelTurn.DividerAngle(slices, index);
        var tile = poolItem!.GetFromPool(spinTR).Set(reward);
        (tile.Position, tile.Rotation) = (WheelTurn.TilePlace(slices, index), WheelTurn.TileAngle(slices, index) - 90);
    }

    void ShowResult(QuestStatus status, int slices)
    {
        var shows = status is QuestStatus.Collectable or QuestStatus.Completed;
        imgCollect.Visible = shows;
        btnCollect.Visible = status == QuestStatus.Collectable;
        lblCollected.Visible = status == QuestStatus.Completed;
        if (!shows)
        {
            spinTR.Rotation = WheelTurn.Rest(slices);
            return;
        }
        var (share, half) = (slices > 0 ? 1.0 / slices : 1, WheelTurn.Rest(slices));
        spinTR.Rotation = EndRot;
        (imgCollect.Rotation, imgCollect.FillAmount) = (-half, 1 - share);
        // The light lies on the dimmed part's parent and turns back past it onto the slice won.
        (imgColMiddle.Rotation, imgColMiddle.FillAmount) = (2 * half, share);
        Window.GetWin<QuestWin>().dailyQuest.StopFortuneAnim();
    }

    void StopSequences()
    {
        spinAnim?.Stop();
        cor?.Stop();
        lightAnim?.Stop();
    }

    IEnumerator<Wait> SpinAnim()
    {
        var start = (float)WheelTurn.Normalised(spinTR.Rotation);
        EndRot = WheelTurn.Below(EndRot, start);
        TotalDist = WheelTurn.TotalDist(start, EndRot);
        foreach (var (from, to, sDist, eDist) in WheelTurn.Stretches(start, (float)EndRot))
            yield return Wait.For(SetRot(from, to, sDist, eDist));
        cor?.Stop();
        lightAnim = Run(IdleLights());
        isSpinInteract = true;
        Request.QuestDailyFortune(isSpin: true);
    }

    IEnumerator<Wait> SetRot(float start, float end, float sDist, float eDist)
    {
        var (t, speed) = (0f, WheelTurn.StretchSpeed(start, end));
        while (t < 1)
        {
            t = WheelTurn.Step(t, (float)Clock.Delta, speed, sDist, eDist, (float)TotalDist);
            spinTR.Rotation = start + (end - start) * Math.Max(t, 0);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> IdleLights()
    {
        while (true)
        {
            for (var fade = 0; fade < IdleFades; fade++)
            {
                var rising = fade % 2 == 0;
                for (var share = 0.0; share < 1; share += FadesPerSecond * Clock.Delta)
                {
                    SetAllLights(rising ? share : 1 - share);
                    yield return Wait.Frame;
                }
                SetAllLights(rising ? 1 : 0);
            }
            for (var run = 0; run < IdleChases; run++)
                yield return Wait.For(Chase());
        }
    }

    IEnumerator<Wait> ChaseForever()
    {
        while (true)
            yield return Wait.For(Chase());
    }

    IEnumerator<Wait> Chase()
    {
        for (var head = 0; head < lights.Length; head++)
        {
            for (var behind = 0; behind < ChaseLength; behind++)
                lights[(head - behind + lights.Length) % lights.Length].Opacity = 1 - 0.2 * behind;
            for (var frame = 0; frame < ChaseFrames; frame++)
                yield return Wait.Frame;
        }
    }

    void SetAllLights(double opacity)
    {
        foreach (var light in lights)
            light.Opacity = opacity;
    }
}
