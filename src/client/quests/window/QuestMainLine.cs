using Protocols;

namespace Tarvold.Client;

/// <summary>One quest: what it asks, how far it is, its rewards, and a button that goes to it or collects it.</summary>
public sealed class QuestMainLine : Node
{
    const double LineHeight = 200;
    const double IconSide = 120;
    const double ButtonWidth = 300;
    const double WaitingAlpha = 0.7;
    const double PulseSeconds = 1.2;

    public readonly Image imgBack = new Image(Skin.Card).Stretched();
    public readonly Image imgLeftIco = Ui.Picture(null, IconSide);
    public readonly Label txtLeft = Ui.Strong().Wrapping();
    public readonly Label txtRight = Ui.Body().Verbatim();
    public readonly Node itemParent = Ui.Row(Space.S);
    public readonly FaceButton btnCollect;
    public readonly Node lblCollect;

    /// <summary>A glow round the row while its reward waits.</summary>
    public readonly Node animCollect;

    /// <summary>The colours of the button: to go to the quest, and to collect it.</summary>
    public Tone clrBlue = Tone.Neutral, clrOrange = Tone.Amber;

    /// <summary>The rewards of the row, and their tiles in the same order.</summary>
    public NullPro.ob[] objs = [];
    public readonly List<ItemObj> objTR = [];

    public QuestMainLine()
    {
        Height = LineHeight;
        Layout = new OverlayLayout();
        btnCollect = Ui.Button(Words.Go, Select, clrBlue).Wide(ButtonWidth);
        btnCollect.Name = "btnCollect";
        lblCollect = Ui.CenteredRow(Space.S, Ui.Icon(Symbol.CheckCircle, 56, Theme.Gain),
            Ui.Strong(Words.Completed).Colored(Theme.Gain)).Wide(ButtonWidth).Hidden();
        animCollect = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched().Hidden().Looping(PulseSeconds,
            (rim, share) => rim.Opacity = 0.3 + 0.7 * (0.5 + 0.5 * Math.Cos(2 * Math.PI * share)));
        var text = Ui.Column(Space.S, txtLeft, txtRight);
        var body = Ui.Row(Space.L, imgLeftIco, text.Growing(), itemParent, Ui.Overlay(btnCollect, lblCollect));
        body.Padded(new(Space.L, Space.M));
        Add(imgBack, animCollect, body.Stretched());
    }

    /// <summary>The row's reward can be collected now.</summary>
    public bool isCollect { get; private set; }

    /// <summary>Where the go button leads, and the building or research that it names.</summary>
    public int questType { get; private set; }
    public int type { get; private set; }

    /// <summary>The code that collects the quest.</summary>
    public string qCode { get; private set; } = "";

    public QuestStatus Status { get; private set; }

    public void Set(QuestRow row, ObjectPooling<ItemObj> itemPool)
    {
        (qCode, questType, type, isCollect, Status) = (row.k, row.q, row.t, false, row.c);
        Name = $"row-{row.k}";
        txtLeft.Text = Lang.TryAll(row.d);
        imgLeftIco.Sprite = StatisticArt.Of(row.q);

        var alpha = imgBack.Opacity;
        animCollect.Visible = false;
        btnCollect.ShowAnim(false);
        btnCollect.Tone = clrBlue;
        switch (row.c)
        {
            case QuestStatus.notDone:
                alpha = WaitingAlpha;
                btnCollect.Visible = true;
                btnCollect.SetKey(Words.Go);
                lblCollect.Visible = false;
                break;
            case QuestStatus.Collectable:
                alpha = WaitingAlpha;
                isCollect = true;
                btnCollect.Visible = true;
                btnCollect.Tone = clrOrange;
                btnCollect.SetKey(Words.Collect);
                lblCollect.Visible = false;
                animCollect.Visible = true;
                btnCollect.ShowAnim(true);
                break;
            case QuestStatus.Completed:
                alpha = 1;
                btnCollect.Visible = false;
                lblCollect.Visible = true;
                break;
            case QuestStatus.noButton:
                alpha = 1;
                btnCollect.Visible = lblCollect.Visible = false;
                break;
        }
        imgBack.Opacity = alpha;
        txtRight.Text = $"{row.s}/{row.l}";

        objs = row.r;
        objTR.Clear();
        foreach (var reward in row.r)
            objTR.Add(itemPool.GetFromPool(itemParent).Set(reward));
    }

    /// <summary>Collects a waiting reward, or closes the windows and goes where the quest can be done.</summary>
    public void Select()
    {
        if (isCollect)
        {
            // The button stays while the request has not gone out, so that another tap can send it.
            if (Request.QuestCollect(qCode))
                btnCollect.Visible = false;
            return;
        }
        Window.CloseAll();
        Utils.GoByStaEvents((staEvents)questType, type);
    }
}
