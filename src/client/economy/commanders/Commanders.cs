using Protocols;

namespace Tarvold.Client;

/// <summary>The player's commanders: one in person with skills and progress, beside the roster of all there are.</summary>
public sealed partial class Commanders : Window
{
    const int None = -1;

    /// <summary>The commander on show; <see cref="None"/> before the first and after a close.</summary>
    public int lastCId { get; private set; } = None;

    public IReadOnlyList<CommInfo> allComm { get; private set; } = [];

    _CommanderMenu lastMsg = new();

    /// <summary>Opens the window on the menu record, over the player's menu when that is on show.</summary>
    public static void Show(_CommanderMenu msg)
    {
        if (msg.s is null)
            return;
        var roster = Utils.CommanderMenuRoster(msg, City.me.st.allComm);
        var overMenu = Window.IsActive<Menu>() && !Window.IsActive<ComMissing>();
        Window.Open<Commanders>(window => window.Open(msg, roster), lastClose: !overMenu);
    }

    /// <summary>Shows a commander's skills where they were asked for: here, or in the choice of a defender.</summary>
    public static void ShowSkills(_CommanderSkill msg)
    {
        if (IsActive<Commanders>(out var window))
            window.SelectCommByProtocol(msg);
        else if (PopupPrefab.IsActive<CommanderForCity>(PopupNames.CommanderForCity, out var popup)
            && City.me.st.allComm.GetValueOrDefault(msg.c) is { } known)
            popup.SetSkill(msg.s, known.r);
    }

    public void Open(_CommanderMenu msg, IReadOnlyList<CommInfo> roster)
    {
        if (msg.s is not { } s)
            return;
        (allComm, lastMsg) = (roster, msg);
        ShowProgress(s);
        var entry = roster.FirstOrDefault(commander => commander.type == s.t);
        if (entry.type == s.t)
            btnUpgrade.Visible = entry.isHave;
        btnUpgrade.ShowAnim(Utils.IsReadyToRise(s));
        ShowFigure(s);
        DrpChange(None);
    }

    /// <summary>Draws the roster anew in an order; -1 keeps the last.</summary>
    public void DrpChange(int drpIndex)
    {
        roster.Show(allComm);
        if (drpIndex != None)
            roster.DrpChange(drpIndex);
    }

    /// <summary>Shows a commander whom the player has not recruited, with the skills the server sent.</summary>
    public void SelectCommByProtocol(_CommanderSkill msg)
    {
        if (City.me.st.allComm.GetValueOrDefault(msg.c) is not { } known)
            return;
        allComm = [.. allComm.Select(commander => commander with { isSelected = commander.type == msg.c })];
        var stranger = new commanderDataM { t = msg.c, r = known.r, n = known.n, s = msg.s };
        Open(new _CommanderMenu { d = lastMsg.d, s = stranger, c = lastMsg.c }, allComm);
    }

    public void Upgrade() => Request.CommanderUpgrade(lastCId);

    public override void Close()
    {
        base.Close();
        lastCId = None;
        stand.Show(null);
    }

    void ShowProgress(commanderDataM s)
    {
        var isOwned = allComm.Any(commander => commander is { isHave: true } && commander.type == s.t);
        txtTroop.Text = Utils.NumberToString(s.c);
        txtXP.Text = $"{Utils.NumberToString(s.p)} / {Utils.NumberToString(s.x)}";
        txtCard.Text = $"{s.k} / {s.a}";
        slXP.Set(s.p, s.x);
        slCard.Set(s.k, s.a);
        progress.Visible = isOwned;
        stranger.Visible = !isOwned;
        cardIco.Sprite = SpriteManager.Item(s.t);
    }

    void ShowFigure(commanderDataM s)
    {
        var isNew = lastCId != s.t;
        loading.Visible = isNew;
        stand.Show(s);
        lastCId = s.t;
        loading.Visible &= !stand.HasFigure;
    }

    void PickCommander(CommanderP tile, int id)
    {
        if (tile.IsSelected)
            return;
        roster.lastSelected?.IsSelected = false;
        if (tile.Commander.isHave)
            Request.CommanderMenu(id);
        else
            Request.CommanderSkill(id);
    }
}
