using Protocols;

namespace Tarvold.Client;

/// <summary>The marker with which the player chooses where their city or their alliance's mine is to stand.</summary>
public sealed class MoveableObj : Node, IDragHandler
{
    /// <summary>Stands for the city among the kinds of mine.</summary>
    public const Resource CityKind = Resource.dia;

    const double ButtonSide = 104;
    const double BobSeconds = 1.6;
    const double BobHeight = 22;

    /// <summary>How long the marker must rest on a cell that the view has carried it to before it asks.</summary>
    const double RestSeconds = 0.2;

    public readonly ItemObj btnItem = new(ButtonSide);

    readonly Map map;
    readonly CellOutline hex = new() { Hittable = true };
    readonly Image build = Ui.Standing();
    readonly Node btnAlly = Ui.Disc(Symbol.Pickaxe, Tone.Navy, ButtonSide);
    readonly MvButton btnAccept;
    readonly Node buttons;

    Resource resource;
    Routine? asking;
    Vec2 grip;
    bool isHeld;

    public MoveableObj(Map map)
    {
        this.map = map;
        btnAccept = Ui.RoundButton(Symbol.CheckBold, Accept, Tone.Go, ButtonSide).Named(Words.Accept);
        var btnCancel = Ui.RoundButton(Symbol.CloseThick, Cancel, Tone.Danger, ButtonSide).Named(Words.Cancel);
        buttons = Ui.Plate(btnCancel.Tipped(Words.Cancel), btnItem, btnAlly, btnAccept.Tipped(Words.Accept))
            .Padded(Space.M).Raised().Pinned(Anchor.Center, Anchor.Top);
        build.Owner = Theme.Own;
        build.Looping(BobSeconds, (picture, share) => picture.Y = BobHeight * share, Ease.ThereAndBack);
        this.Hidden().Add(hex, build, buttons);

        Map.Moved += FollowView;
        Map.Centred += IsMovable;
        Map.Zoomed += KeepButtonsLarge;
        Map.LaidOut += TakeOnMap;
        map.mapHandler.DragBegan += _ => Lift();
        map.mapHandler.DragEnded += _ => Drop();
    }

    /// <summary>The cell that the marker is on.</summary>
    public Point lastCoord { get; private set; }

    public ulong coord => lastCoord.Packed;

    /// <summary>Whether the server allows this cell; null until it has said.</summary>
    public bool? IsAllowed
    {
        get;
        private set
        {
            field = value;
            hex.Tint = value switch { true => Theme.Gain, false => Theme.Other, null => Theme.Grey };
            btnAccept.IsGray = value != true;
        }
    }

    public override Cursor? Cursor => Engine.Cursor.Hand;

    bool isAlly => resource != CityKind;

    /// <summary>Takes the marker away, if one is out.</summary>
    public static void CancelPlacing() => Window.Built<Map>()?.moveable.Cancel();

    /// <param name="res">What the mine is to yield, or <see cref="CityKind"/>.</param>
    public void Set(Sprite? sp, int X, int Y, Resource res)
    {
        (resource, build.Sprite) = (res, sp);
        (btnAlly.Visible, btnItem.Visible) = (isAlly, !isAlly);
        build.Zoom = isAlly ? 1 : HexaModel.TownScale;
        Visible = true;
        SetByPos(X, Y);
        IsAllowed = false;
        KeepButtonsLarge();
        Drop();
    }

    /// <summary>Puts the marker on a cell of the current map. What was said of another cell no longer counts.</summary>
    public void SetByPos(int X, int Y)
    {
        var cell = new Point(City.me.map, X, Y);
        Position = Map.PositionOf(cell);
        PlaceButtons();
        if (cell == lastCoord)
            return;
        (lastCoord, IsAllowed) = (cell, null);
        if (buttons.Visible)
            Ask(after: RestSeconds);
    }

    /// <summary>Asks the server whether the marker's cell may be taken.</summary>
    public void IsMovable() => Ask(after: 0);

    public void Check(_Movable msg) => Check(msg.c, msg.r, isForMine: false);

    public void Check(_AllBuildable msg) => Check(msg.c, msg.r, isForMine: true);

    public void Accept()
    {
        if (IsAllowed == true && (isAlly ? Request.AllBuildResource(coord, resource) : Request.MoveBuy(coord)))
            Visible = false;
    }

    public void Cancel() => Visible = false;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        (grip, isHeld) = (Position - map.parentMe.ToLocal(pointer.PressPosition), true);
        Lift();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var cell = Map.CellUnder(map.mapNo, map.parentMe.ToLocal(pointer.Position) + grip);
        SetByPos(cell.X, cell.Y);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Drop();

    protected override void OnDisable() => (isHeld, buttons.Visible) = (false, true);

    void Lift()
    {
        asking?.Stop();
        (IsAllowed, buttons.Visible) = (null, false);
    }

    void Drop()
    {
        (isHeld, buttons.Visible) = (false, true);
        PlaceButtons();
        IsMovable();
    }

    void FollowView()
    {
        if (Visible && !isHeld)
            SetByPos(map.nx, map.ny);
        else
            PlaceButtons();
    }

    /// <summary>Hangs the buttons below the cell, or above it near the bottom of the screen, and keeps them on it.</summary>
    void PlaceButtons()
    {
        if (!Visible)
            return;
        var middle = ToScreen(Vec2.Zero);
        var unit = ToScreen(new Vec2(1, 0)).X - middle.X;
        var size = buttons.Size * buttons.Zoom * unit;
        var fitsBelow = ToScreen(new Vec2(0, -Map.height / 2.0)).Y - size.Y >= Space.M;
        var y = fitsBelow ? -Map.height / 2.0 : Math.Max(Map.height / 2.0, Roof);
        var edge = Space.M + size.X / 2;
        var x = Math.Clamp(middle.X, edge, Math.Max(edge, Screen.Width - edge));
        (buttons.Pivot, buttons.Position) = (fitsBelow ? Anchor.Top : Anchor.Bottom, new((x - middle.X) / unit, y));
    }

    void TakeOnMap()
    {
        SetByPos(lastCoord.X, lastCoord.Y);
        IsMovable();
    }

    double Roof => build.Sprite is { } sprite ? sprite.Size.Y * (1 - sprite.Pivot.Y) * build.Zoom : 0;

    void KeepButtonsLarge()
    {
        buttons.Zoom = 1 / map.mapHandler.LocScale;
        PlaceButtons();
    }

    void Check(ulong cell, I.Boolean answer, bool isForMine)
    {
        // The city and an army that stands on the same cell would hide each other, so that neither could be reached.
        if (cell == coord && isForMine == isAlly && buttons.Visible)
            IsAllowed = C.ConvertBoolean(answer) && !SoldierGroup.StandsOn(lastCoord);
    }

    void Ask(double after)
    {
        asking?.Stop();
        asking = IsShown ? Run(AskUntilSent(after)) : null;
    }

    /// <summary>A question that follows another too closely is dropped, which would leave the marker grey.</summary>
    IEnumerator<Wait> AskUntilSent(double after)
    {
        if (after > 0)
            yield return Wait.Seconds(after);
        while (!(isAlly ? Request.AllBuildable(coord) : Request.Movable(coord)))
            yield return Wait.Seconds(RestSeconds);
    }
}
