/*
 * Lets the player choose who defends the city. Open shows the present defender, or a plus button
 * when there is none, and gathers the candidates in commArr for the roster. A tap in the roster
 * runs PickCommander, which changes the choice on show and asks for that commander's skills; the
 * record reaches SetSkill through Commanders.ShowSkills, unless the Commanders window is active
 * and takes it instead. The defender is not changed until Confirm sends selectedComm.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Names the commander who defends the city, from a roster that slides in over the popup.</summary>
public sealed class CommanderForCity : Popup
{
    const double PortraitSide = 300;
    const double RosterWidth = 1000;
    const int RosterColumns = 4;

    readonly ObjectPooling<SkillObj> skillPool = new(() => new SkillObj());
    readonly Node skillParent = Ui.CenteredRow(Space.M);
    readonly Image imgComm = new Image { Fit = ImageFit.Contain }.Stretched(Space.S);
    readonly Image commOverline = new Image(Skin.Rim).Stretched();
    readonly Label txtName = Ui.Heading();
    readonly Label txtLevel = Ui.Body();
    readonly Label txtHint = Ui.Paragraph(Words.ChooseDefender);
    readonly MvButton btnPlus;
    readonly MvButton btnChange;
    readonly FaceButton btnConfirm;
    readonly CommanderRoster roster;
    readonly SidePanel slCommander;
    /// <summary>
    /// Kept between openings of the roster so that DrpChange can draw the same commanders in
    /// another order without a new record.
    /// </summary>
    CommInfo[] commArr = [];

    public CommanderForCity() : base(1138, 978)
    {
        roster = new CommanderRoster(PickCommander, RosterColumns, Words.NoFreeCommander);
        slCommander = new SidePanel(roster, RosterWidth, fromLeft: true);
        btnPlus = Ui.RoundButton(Symbol.PlusThick, () => CommActive(true), Tone.Go, side: 160).Named(nameof(btnPlus))
            .Pinned(Anchor.Center);
        btnChange = Ui.IconButton(Symbol.SwapHorizontalBold, () => CommActive(true)).Named(nameof(btnChange))
            .Tipped(Words.ChangeDefender).Pinned(Anchor.TopRight, -Space.S, -Space.S);
        btnConfirm = Ui.Button(Words.Confirm, Confirm).Wide(480).Named(nameof(btnConfirm));
        var portrait = new Image(Skin.Well).Sized(PortraitSide).Holding(imgComm, commOverline, btnPlus, btnChange);
        SetContent(
            Headline(Words.CityDefender),
            Ui.Overlay(
                Ui.Column(Space.L,
                    Ui.Row(Space.L, portrait, Ui.Column(Space.S, txtName, txtLevel, txtHint).Growing()),
                    Ui.Caption(Words.Skills),
                    Ui.Well(skillParent).Padded(Space.M).Growing(),
                    Ui.CenteredRow(0, btnConfirm)),
                slCommander).Growing());
    }

    /// <summary>The commander to be named; 0 while none is chosen.</summary>
    public int selectedComm { get; private set; }

    public override void Open(popupData data)
    {
        var page = data.Param<_DefenderPage>();
        var (s, d) = (page.s, page.d);
        slCommander.Hide();
        SetSkill(s.s, s.r);
        // An id of 0 means that nobody defends. It is copied to selectedComm as it is, which
        // leaves the confirm button disabled below until a commander is picked.
        var hasDefender = s.t != 0;
        btnPlus.Visible = !hasDefender;
        btnChange.Visible = commOverline.Visible = imgComm.Visible = hasDefender;
        txtHint.Visible = !hasDefender;
        selectedComm = s.t;
        if (hasDefender)
            ShowChosen(s.t, s.l, s.r);
        else
            txtName.Text = txtLevel.Text = "";

        // With nobody defending yet, those who may defend are offered with none chosen.
        var others = d.Select(commander => new CommInfo(commander.r,
            City.me.st.allComm.GetValueOrDefault(commander.t)?.n ?? default, isHave: true, isSelected: false,
            isDefender: false, isUp: false, commander.t, commander.l, 0, 0));
        // The present defender is put first and is the one entry marked both selected and
        // defender. With 7 defending and 3 and 5 free, the roster is handed 7, 3, 5.
        commArr = hasDefender
            ? [new CommInfo(s.r, s.n, true, true, true, false, s.t, s.l, 0, 0), .. others]
            : [.. others];
        btnConfirm.Interactable = selectedComm != 0;
        DrpChange(-1);
    }

    /// <summary>Draws the roster anew in an order; -1 keeps the last.</summary>
    public void DrpChange(int drpIndex)
    {
        // The roster gets the current list before an order is applied, so that the order works on
        // these commanders and not on those shown earlier.
        roster.Show(commArr);
        if (drpIndex != -1)
            roster.DrpChange(drpIndex);
    }

    public void SetSkill(SkillP[]? skills, Rarity rarity)
    {
        // Clearing comes before the null check, so a record without skills leaves the row empty
        // instead of keeping the icons of the commander shown before.
        skillPool.RemoveAll();
        if (skills is null)
            return;
        var shown = Room.Take(skills, Room.MostRows, "A commander's skills");
        skillPool.Refill(skillParent, shown, (icon, skill) => icon.Set(skill, rarity));
    }

    public void Confirm()
    {
        // The method is public and can be called without the button, so the empty choice is
        // refused here as well as by the button's disabled state.
        if (selectedComm == 0)
            return;
        Request.CommanderDefenderSelect(selectedComm);
        Dismiss();
    }

    /// <summary>Slides the roster open or shut; false only shuts it.</summary>
    public void CommActive(bool isOpen)
    {
        // Asking to open a roster that is already open falls through to the other branch and shuts
        // it, so btnChange works as a toggle.
        if (isOpen && !slCommander.IsOpen)
            slCommander.SlideOpen();
        else
            slCommander.SlideClose();
    }

    void PickCommander(CommanderP tile, int id)
    {
        // The old tile is unmarked before the new one is marked. In the other order, a tap on the
        // tile already selected would leave it unmarked. Nothing is unmarked when no tile was
        // selected yet.
        roster.lastSelected?.IsSelected = false;
        tile.IsSelected = true;
        selectedComm = id;
        (btnPlus.Visible, btnChange.Visible, txtHint.Visible) = (false, true, false);
        (imgComm.Visible, commOverline.Visible) = (true, true);
        ShowChosen(id, tile.Commander.level, tile.Commander.rarity);
        btnConfirm.Interactable = true;
        // Portrait, name and level come from the tile at once, but the skills have to be asked
        // for. Until they arrive, the icons of the previous choice stay in place.
        Request.CommanderSkill(id);
        CommActive(false);
    }

    /// <summary>
    /// Shared by Open and PickCommander. It leaves the skills and the visibility of the portrait to
    /// the caller.
    /// </summary>
    void ShowChosen(int id, int level, Rarity rarity)
    {
        imgComm.Sprite = SpriteManager.CommanderHead(id);
        commOverline.Tint = Utils.ColorByRarity(rarity);
        txtName.Text = Lang.Get2(Words.Name(id));
        txtLevel.Text = LevelPlate.Text(level);
    }
}
