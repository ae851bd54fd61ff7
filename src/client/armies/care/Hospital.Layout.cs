/*
 * Builds the window that serves both the hospital and the repair yard, and holds the methods that
 * dress it for one of them. The constructor leaves the title and the tab texts empty, because they
 * depend on the building and its counts. ShowBuilding fills in what the building decides, while
 * ShowTabs and ShowCondition follow the counts and the chosen tab. All three read state that Open
 * and ChangeTabs must have set before.
 */
namespace Tarvold.Client;

// The building and its capacity on the left; on the right the units that wait, and the order or the treatment.
public sealed partial class Hospital
{
    const double WindowHeight = 900;
    const double PictureWidth = 520;
    const double LineWidth = 240;
    const double LineHeight = 236;
    const double TileSide = 112;
    const double ButtonHeight = 130;

    readonly Showcase showcase = new();
    readonly Image condition = new Image().Sized(120).Pinned(Anchor.Top, y: -Space.L);
    readonly Image conditionSign = Ui.Icon(Symbol.CheckBold, 72);
    readonly ItemObj item = new(104) { ShowsCount = false };
    readonly AmountGauge capacity = new(Words.Capacity);
    readonly Label txtTop = Ui.Paragraph().Growing();
    readonly Label txtWarning = Ui.Message();
    readonly Label txtHealing = Ui.Caption();
    readonly TimeLeftBar tmrEmergency = new(Symbol.Alert, Theme.Shortage);
    readonly TimeLeftBar tmrHealing = new(Symbol.TimerSand, Theme.Gold);
    readonly UnitStrip scHurt = new(LineHeight);
    readonly UnitStrip scHeal = new(TileSide);
    readonly ObjectPooling<ProductRapid> healingS = new(() => new ProductRapid(TileSide));
    /// <summary>
    /// One item for each resource, in the order in which SliderChange works out the price.
    /// </summary>
    readonly NeedItem[] txtRes = NeedItem.Many(3, iconSide: 76);
    readonly ObjectPooling<SoldierSelectP> hurtedS;
    readonly TabGroups tabs;
    readonly AmountPicker slider;
    readonly Label txtDia;
    readonly Label txtTime;
    readonly Label txtHealingDia;
    readonly FaceButton btnInstant;
    readonly FaceButton btnWait;
    readonly Node warning;
    readonly Node patients;
    readonly Node order;
    readonly Node buttons;
    readonly Node bottom;

    public Hospital()
    {
        // Made here and not at the field, since a field initializer cannot refer to the instance
        // method SelectSoldier.
        hurtedS = new(() => new SoldierSelectP(SelectSoldier).Wide(LineWidth));
        tmrHealing.timer.DiaControl = true;
        tmrEmergency.timer.sliderReverse = true;
        tmrEmergency.timer.slider?.Tone = Tone.Danger;

        order = Ui.Column(
            slider = new(_ => SliderChange()),
            Ui.Column(Space.S, Ui.Caption(Words.Cost), Ui.EvenRow(txtRes).Growing()).Growing(),
            buttons = Ui.EvenRow(
                btnInstant = Ui.DiamondButton(Words.FinishNow, out txtDia, Instant),
                btnWait = Ui.TimedButton(Words.Heal, out txtTime, Heal)).Tall(ButtonHeight));
        bottom = Ui.Column(
            Ui.Well(txtHealing, scHeal, tmrHealing).Growing(),
            Ui.EvenRow(
                Ui.DiamondButton(Words.FinishNow, out txtHealingDia, InstantHealing),
                Ui.Button(Words.SpeedUp, SpeedUp)).Tall(ButtonHeight));
        // The order and the treatment share this column, but ChangeTabs shows the order only while
        // nothing is in treatment and the bottom part only while something is.
        patients = Ui.Column(
            Ui.Row(txtTop).Tall(100).Padded(new(0, 0, Space.L, 0)), scHurt, order.Growing(), bottom.Growing());
        warning = Ui.Well(Ui.CenteredColumn(Space.L, Ui.Emblem(Symbol.CheckBold, Tone.Go), txtWarning));
        showcase.Subject.Stretched(new(0.03, 0.02), new(0.97, 0.76));
        showcase.Add(
            condition.Holding(conditionSign),
            Ui.IconButton(Symbol.InformationVariant, InfoBtn).Named(nameof(InfoBtn))
                .Pinned(Anchor.TopLeft, Space.M, -Space.M));

        minHeight = WindowHeight;
        // Patients and warning lie over each other in the same place; ChangeTabs makes exactly one
        // of them visible.
        SetContent("", Ui.Split(
            Ui.Column(showcase.Growing(), tmrEmergency, Ui.Well(Ui.Row(item, capacity.Growing()))).Wide(PictureWidth),
            Ui.Overlay(patients, warning).Growing()));
        // The positions have to agree with EmergencyTab, 0, and WaitingTab, 1.
        SetTabs(tabs = new(ChangeTabs, new Tab("", Symbol.Alert), new Tab("", Symbol.Bed)) { isCloseText = false });
    }

    /// <summary>
    /// Runs at each Open, because the same window may have shown the other building before. Ward is
    /// looked up from tempMsg.t, so tempMsg must already be the new message.
    /// </summary>
    void ShowBuilding()
    {
        HeaderCode = Words.Name(tempMsg.t);
        RefreshTitle();
        showcase.Subject.Sprite = SpriteManager.Building(tempMsg.t);
        item.Set(new() { o = (int)Ward.Capacity });
        txtWarning.Text = Lang.Get(Ward.Keys.Empty);
        btnWait.SetKey(Ward.Keys.Action);
    }

    void ShowTabs(long urgent, long waiting)
    {
        // The emergency tab is there only while it has units; the waiting tab stays, even with a
        // count of 0.
        var (first, second) = (tabs.tabs[EmergencyTab], tabs.tabs[WaitingTab]);
        (first.Visible, first.txtMe.Text) = (urgent > 0, $"{Lang.Get(Words.Emergency)} {Utils.NumberToShort(urgent)}");
        second.txtMe.Text = $"{Lang.Get(Ward.Keys.Tab)} {Utils.NumberToShort(waiting)}";
        second.icon.Sprite = Glyph.Of(Ward.Sign);
        // Select and not SelectWithEvent: ChangeTabs calls this method, and raising the event
        // would lead back into it.
        tabs.Select(lastTab);
    }

    void ShowCondition(bool isEmpty)
    {
        // The order of the tests counts: an empty building gets the check mark whichever tab is
        // chosen, and only then does the tab decide between the alarm and the building's own sign.
        var (tone, sign) = isEmpty ? (Tone.Go, Symbol.CheckBold)
            : lastTab == EmergencyTab ? (Tone.Danger, Symbol.Alert)
            : (Tone.Neutral, Ward.Sign);
        (condition.Sprite, conditionSign.Sprite) = (tone.Disc, Glyph.Of(sign));
    }
}
