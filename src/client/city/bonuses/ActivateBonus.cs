/*
 * Fills an item window for one timed bonus from a _BonusObj message. ShowRunning is the one switch
 * between the running look and the lapsed one, which shows the warning and greys the picture. Open
 * turns it on, and the timer's finish callback turns it off.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>One timed bonus: whether it runs, and the items that start or extend it.</summary>
public sealed class ActivateBonus : ItemWindow
{
    const double HeightForThreeItems = 740;

    readonly Label txtName = Ui.Strong().With(label => label.MaxSize = new(SubjectWidth - 2 * Space.XL, Screen.Height));
    readonly Label txtInfo = Ui.Message();
    readonly Node warning;
    readonly TimeLeftBar running = new(Symbol.CheckCircle, Theme.Gain);

    public ActivateBonus()
    {
        warning = Ui.Row(Ui.Icon(Symbol.AlertCircle, 64, Theme.Gold), Ui.Paragraph(Words.BonusIsOff).Growing());
        running.timer.sliderReverse = true;

        minHeight = HeightForThreeItems;
        FrameSubject(isIcon: true);
        showcase.Add(Ui.Plate(txtName).Pinned(Anchor.Top, y: -Space.L));
        Arrange(Words.Bonuses, Ui.Well(warning, running).Tall(136), Ui.Well(txtInfo));
    }

    public void Open(_BonusObj msg)
    {
        SpriteManager.ShowItem(showcase.Subject, (int)msg.b);
        txtName.Text = Lang.Get(Words.Name(msg.b));
        txtInfo.Text = Lang.Get(Lang.Has(Words.Description(msg.b)) ? Words.Description(msg.b) : Words.Name(msg.b));
        // Set before the timer starts, so that a finish raised while it starts would not be
        // overwritten.
        ShowRunning(true);
        running.timer.StartTimer(msg.r, msg.x, () => ShowRunning(false));
        list.Refill(msg.o, forSale: [], (line, ob, _) => line.Set(ob, have: ob.c != 0, isProtect: true));

        // An active menu gets the same times, so that its entry agrees with this window; a bonus
        // without an entry there is skipped.
        if (IsActive<Menu>(out var menu))
            menu.bonusToObj.GetValueOrDefault(msg.b)?.Set(msg.b, msg.r, msg.x);
    }

    void ShowRunning(bool isRunning) =>
        (running.Visible, warning.Visible, showcase.Subject.Grey) = (isRunning, !isRunning, !isRunning);
}
