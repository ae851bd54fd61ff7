using Protocols;

namespace Tarvold.Client;

/// <summary>The window that speeds up a timed job, by items or by diamonds.</summary>
public sealed partial class SpeedUp : ItemWindow
{
    const int QueueLength = 5;
    const double QueueSide = 92;

    /// <summary>The job on show.</summary>
    public static completeType completeType { get; set { MainThread.Guard("SpeedUp.completeType"); field = value; } }

    /// <summary>The item of the last speed-up, kept to repeat it after the server's warning.</summary>
    public static int obj { get; set { MainThread.Guard("SpeedUp.obj"); field = value; } }

    /// <summary>Whether the last speed-up bought its item.</summary>
    public static bool lastIsBuy { get; set { MainThread.Guard("SpeedUp.lastIsBuy"); field = value; } }

    /// <summary>Closing leads back to the window from which this one was asked for.</summary>
    public static bool isBack { get; set { MainThread.Guard("SpeedUp.isBack"); field = value; } }

    public readonly Timer tmrRemain;

    readonly Label txtSubject = Ui.Strong().Centered();
    readonly Label txtLevel = Ui.Small().Colored(Theme.Gain);
    readonly Image[] ImgQueue = [.. Enumerable.Range(0, QueueLength).Select(_ => Ui.Picture(null, QueueSide))];
    readonly Node namePlate;
    readonly Node allQueue;
    readonly FaceButton btnInstant;
    readonly Label txtInstant;

    public SpeedUp()
    {
        var timeGroup = new TimeLeftBar(Symbol.TimerSand, Theme.Gold);
        tmrRemain = timeGroup.timer;
        tmrRemain.DiaControl = true;
        txtSubject.MaxSize = new(SubjectWidth - 2 * Space.XL, Screen.Height);
        namePlate = Ui.Plate(Ui.CenteredColumn(0, txtSubject, txtLevel)).Pinned(Anchor.Top, y: -Space.L);
        allQueue = Ui.Row(Space.S, [.. ImgQueue.Select(QueueTile)]).Pinned(Anchor.Bottom, y: Space.L);
        showcase.Add(namePlate, allQueue);
        btnInstant = Ui.DiamondButton(Words.FinishNow, out txtInstant, Instant);
        Arrange(Words.SpeedUp, Ui.Well(Ui.Row(Space.L, timeGroup.Growing(), btnInstant)));
    }

    public void Open(_Accelerate msg)
    {
        completeType = msg.t;
        txtInstant.Text = Utils.NumberToString(msg.i);
        var job = Find(msg.t);
        if (job is null && msg.t != completeType.all)
        {
            Close();
            return;
        }

        GuideTo(btnInstant);
        ShowSubject(job);
        if (job is not null)
            tmrRemain.StartTimer(job.Remain, job.Total, Close);
        list.Refill(msg.e, msg.b, (line, ob, have) => line.Set(ob, have, tmrRemain));
    }

    /// <summary>Shows the price of finishing now, if it is for the time that was last asked about.</summary>
    public void UpdateDia(int time, int dia)
    {
        if (time == tmrRemain.lastSendTime)
            txtInstant.Text = Utils.NumberToString(dia);
    }

    public void Instant()
    {
        Request.CompleteQuee(completeType, completeType switch
        {
            completeType.industry => Slot.lastFabric,
            completeType.qualityResearch => Slot.lastSlot,
            _ => Production.lastSoldierSlot,
        });
        Close();
    }

    public override void Close()
    {
        if (!IsShown)
            return;
        if (!isBack)
        {
            base.Close();
            return;
        }

        isBack = false;
        if (PrevWin == WinNames.Production)
            GetWin<Production>().OnBack();
        else if (PrevWin == WinNames.SpyDetail)
            GetWin<SpyDetail>().UpdateWindow();
        Back();
    }

    /// <summary>A countdown that ran on would ask for the old job's price when the window next opens.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        tmrRemain.StopTimer();
    }

    static Image QueueTile(Image picture) =>
        new Image(Skin.Plate) { Layout = new OverlayLayout { Padding = Space.S / 2 } }.Holding(picture);

    void ShowSubject(Job? job)
    {
        showcase.Subject.Sprite = job?.Picture ?? ItemArt.SpeedUp;
        FrameSubject(job?.IsIcon ?? true);
        namePlate.Visible = job is { NameKey.Length: > 0 };
        txtSubject.Text = job is { NameKey: [_, ..] key } ? Lang.Get(key) : "";
        txtLevel.Visible = job is { Level: > 0 };
        txtLevel.Text = Lang.GetWithParam(Words.LevelNumber, $"{job?.Level}");

        var units = job?.Units ?? [];
        foreach (var (index, tile) in allQueue.Children.Index())
        {
            tile.Visible = index < units.Length;
            tile.Grey = index > 0 && job is { TakesTurns: true };
            ImgQueue[index].Sprite = tile.Visible ? SpriteManager.Thumb(units[index]) : null;
        }
    }
}
