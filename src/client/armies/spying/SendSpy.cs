/*
 * Presents a preview of a spying mission and, when the player confirms, orders the agent to the
 * previewed cell. Open chooses its case by the type of the boxed message, not by msgId.
 * ShowMission fills the figures that both cases share and stores the cell in coord, and ShowTarget
 * then sets the picture and the owner's mark. Send takes its target from coord and
 * SoldierGroup.lastEnemy, so a preview has to be opened before it.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>The server's preview of spying, and the code that it came with.</summary>
public readonly record struct SendSpyPrm(short msgId, object msg);

/// <summary>Shows what spying on a city, an army or an alliance's base would take, and sends the agent.</summary>
public sealed class SendSpy : Popup
{
    const int NoCommander = -1;
    const double OwnerSide = 112;

    readonly Label txtName = Ui.Heading().Verbatim().Centered();
    readonly Label txtCoord = Ui.Small();
    readonly Showcase showcase = new();
    readonly Avatar avatar = new(OwnerSide);
    readonly PatternP allyBase = new(OwnerSide);
    readonly Label txtPercent;
    readonly Label txtLevel;
    readonly Label txtStamina;
    readonly Label txtTime;
    readonly FaceButton btnSend;
    readonly Label txtNoDrone = Ui.Small(Words.NoDroneAtHome).Colored(Theme.Shortage).Centered();
    Point coord;

    public SendSpy() : base(860, 950)
    {
        showcase.Subject.Stretched(Space.M);
        showcase.Add(
            avatar.Pinned(Anchor.TopLeft, Space.M, -Space.M),
            allyBase.Pinned(Anchor.TopLeft, Space.M, -Space.M),
            Ui.Plate(txtCoord).Pinned(Anchor.BottomRight, -Space.M, Space.M));
        SetContent(
            txtName,
            showcase.Growing(),
            Ui.Well(
                Line(Ui.Icon(Symbol.Target, 48, Theme.Gain), Words.SuccessChance, out txtPercent),
                Line(Ui.Picture(SpriteManager.Thumb(SoldierTypes.agent), 48), Words.Agents, out txtLevel),
                Line(Ui.Picture(SpriteManager.ResourceIcon(Resource.stamina), 48), Words.ActionPoints, out txtStamina)),
            txtNoDrone,
            btnSend = Ui.TimedButton(Words.Send, out txtTime, Send));
    }

    public override void Open(popupData data)
    {
        switch (data.Param<SendSpyPrm>().msg)
        {
            case _VoyageAgent msg:
                ShowMission(msg.n, msg.g, msg.c, msg.t, msg.p, msg.r);
                // Any lastEnemy other than None shows the tank picture; otherwise the level in
                // msg.l picks the stage of the town.
                var picture = SoldierGroup.lastEnemy != SoldierGroup.None
                    ? UnitArt.Picture((int)SoldierTypes.tank)
                    : TownArt.Of(SpriteManager.TownStage(msg.l));
                ShowTarget(picture, Theme.Other, isBase: false);
                avatar.Show(msg.v, msg.u);
                break;
            case _VoyageAgentForWarBase msg:
                ShowMission(msg.n, msg.g, msg.c, msg.t, msg.p, msg.r);
                // Must come before ShowTarget, which is handed the colour of the flag that this
                // call sets.
                allyBase.SetByString(msg.v);
                ShowTarget(MapArt.Base.Thumb, allyBase.Flag.clrPattern, isBase: true);
                break;
        }
    }

    /// <summary>Closes first: under a shield the answer is a question in a popup of its own.</summary>
    public void Send()
    {
        Dismiss();
        // Goes out without commander, resources or units, and with protect false, so it gives no
        // leave to end a shield.
        Request.Voyage(
            new() { x = coord.X, y = coord.Y, m = City.me.map }, GroupStatus.casusgit, type: 0, SoldierGroup.lastEnemy,
            NoCommander, resources: null, soldier: null, protect: false);
    }

    static Node Line(Node icon, string key, out Label value) => Ui.Row(icon, Ui.Fact(key, out value).Growing());

    void ShowMission(string name, string tag, ulong cell, int seconds, int stamina, double chance)
    {
        coord = new(cell);
        // An empty tag leaves no brackets: "Ann" with "FOX" reads "Ann [FOX]", with "" just "Ann".
        txtName.Text = tag.Length > 0 ? $"{name} [{tag}]" : name;
        txtCoord.Text = $"x: {coord.X} y: {coord.Y}";
        txtTime.Text = Utils.CalculateFromSeconds(seconds, withStr: false);
        txtStamina.Text = Utils.NumberToString(stamina);
        txtPercent.Text = Utils.Percent(chance);
        // Counted from the player's own state, not from the message. At 0 the button is disabled
        // and the note appears; from 1 on it is the other way round.
        var drones = User.me.AtHome(SoldierTypes.agent);
        txtLevel.Text = Utils.NumberToString(drones);
        (btnSend.Interactable, txtNoDrone.Visible) = (drones > 0, drones <= 0);
    }

    /// <summary>
    /// Avatar and base emblem are pinned to the same corner, so isBase shows one and hides the
    /// other.
    /// </summary>
    void ShowTarget(Sprite? picture, Color owner, bool isBase) =>
        (showcase.Subject.Sprite, showcase.Subject.Owner, avatar.Visible, allyBase.Visible) =
        (picture, owner, !isBase, isBase);
}
