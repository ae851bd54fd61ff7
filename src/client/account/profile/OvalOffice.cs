using Protocols;

namespace Tarvold.Client;

/// <summary>The player's office: their name and avatar, their counsellor and pet, and the dice that picks them.</summary>
public sealed partial class OvalOffice : Window
{
    /// <summary>The built-in avatars that the dice picks from.</summary>
    const int DiceAvatars = 20;

    const double DiceSeconds = 0.6;

    /// <summary>The pet chosen so far, -1 for none. The choice popup and the tutorial read and write it.</summary>
    public static int updatePet = -1;

    /// <summary>The counsellor chosen so far, -1 for none.</summary>
    public static int updateVice = -1;

    /// <summary>The tutorial's hand has pointed at the avatar once.</summary>
    public static bool isSelected;

    _SetChar? tempMsg;
    Node? lastPetObj;

    public void Open(_SetChar msg)
    {
        tempMsg = msg;
        (updatePet, updateVice) = (msg.p, msg.v);
        if (User.me.uf is { } user)
            (user.c, user.e) = (msg.v, msg.p);
        SetBack(back);
        txtUserName.Text = User.me.uf?.n ?? "";
        avIco.Show(msg.a, User.me.uf?.u ?? 0);
        btnClose.Visible = !Guide.IsOn;

        (noPet.Visible, hasPet.Visible, changePet.Visible) = (msg.p == -1, msg.p != -1, msg.p != -1);
        (noVice.Visible, hasVice.Visible, changeVice.Visible) = (msg.v == -1, msg.v != -1, msg.v != -1);
        ShowPet(msg.p);
        ShowVice(msg.v);
        if (msg is { p: not -1, v: not -1 } && Guide.IsOn)
            PointPastChoices();
    }

    /// <summary>Sizes the room to the screen's width and raises it by what it has too much, up to a limit.</summary>
    public static void SetBack(Node back)
    {
        var (scale, height, rise) = Backdrop(MonoInstance.imgX);
        // The room is measured on a screen of the reference height; a narrower screen is taller than that.
        var taller = Screen.Width / MonoInstance.imgX;
        back.Size = new(OfficeArt.RoomWidth, height);
        back.Zoom = scale * taller;
        back.Pinned(Anchor.Top, 0, rise * taller);
    }

    /// <summary>The room's scale, unscaled height and rise on a screen of a width, in interface units.</summary>
    public static (double Scale, double Height, double Rise) Backdrop(double screenWidth)
    {
        const double raiseAtMost = 138;
        var scale = screenWidth / OfficeArt.RoomWidth;
        var tall = scale * OfficeArt.RoomHeight;
        // On a screen narrower than about 4:3 the room is drawn smaller than its art, and the reference height
        // alone would leave the bottom of the screen bare.
        return tall < Screen.ReferenceHeight
            ? (scale, Screen.ReferenceHeight * Math.Max(1, 1 / scale), 0)
            : (scale, OfficeArt.RoomHeight, Math.Min(tall - Screen.ReferenceHeight, scale * raiseAtMost));
    }

    /// <summary>The stand of the room that a pet uses: the parrot's perch, the shade of the dog and the cat, the goldfish's table.</summary>
    public void SelectPetObj(int selectedPet)
    {
        lastPetObj?.Visible = false;
        lastPetObj = selectedPet switch
        {
            0 => bird,
            1 or 2 => shadowPet,
            3 => fish,
            _ => null,
        };
        lastPetObj?.Visible = true;
        hasPet.Pinned(Anchor.BottomLeft, PetX, PetFloor + selectedPet switch { 0 => PerchTop, 3 => TableTop, _ => 0 });
    }

    public void SetButtonAnim(bool v, bool p, bool a)
    {
        btnPet.ShowAnim(p);
        btnVice.ShowAnim(v);
        btnAccept.ShowAnim(a);
    }

    /// <param name="av">A new avatar to show and send, or -2 to keep it.</param>
    public void UpdateWin(int av)
    {
        if (tempMsg is null)
            return;
        if (av != Avatar.Unchanged)
        {
            tempMsg.a = av;
            RequestChat.ChangeAvatar(av, openWin: false);
        }
        (tempMsg.p, tempMsg.v) = (updatePet, updateVice);
        Open(tempMsg);
    }

    public void SelectVice()
    {
        if (tempMsg is not null)
            OpenChoice(tempMsg.i, SpriteType.Counselor);
    }

    public void SelectPet()
    {
        if (tempMsg is not null && updateVice != -1)
            OpenChoice(tempMsg.e, SpriteType.Pets);
    }

    public void SelectProfile()
    {
        if (updateVice != -1 && updatePet != -1)
            RequestChat.Nick();
    }

    /// <summary>The dice: a random counsellor and pet, shown, and a random avatar, shown and sent at once.</summary>
    public void RandomSelect()
    {
        if (tempMsg is null)
            return;
        updatePet = PickOr(tempMsg.e, updatePet);
        updateVice = PickOr(tempMsg.i, updateVice);
        RollDice();
        UpdateWin(Chance.Range(0, DiceAvatars));
    }

    public void Accept()
    {
        if (tempMsg is null)
            return;
        var picked = false;
        if (updateVice == -1)
            (updateVice, picked) = (PickOr(tempMsg.i, -1), true);
        if (updatePet == -1)
            (updatePet, picked) = (PickOr(tempMsg.e, -1), true);

        if (Guide.Lesson.HandsOverCharacter)
        {
            if (User.me.uf is { } user)
                (user.c, user.e) = (user.c == -1 ? updateVice : user.c, user.e == -1 ? updatePet : user.e);
            Close();
            Guide.ChoseCharacter(tempMsg.a);
        }
        else if (picked)
        {
            RollDice();
            UpdateWin(Avatar.Unchanged);
        }
        else
        {
            Close();
            Request.SetChar(updatePet, updateVice);
            RequestChat.ChangeAvatar(tempMsg.a, openWin: false);
        }
    }

    public override void Close()
    {
        base.Close();
        if (!IsShown)
            (vice.Visible, pet.Visible) = (false, false);
    }

    /// <summary>A random entry of a list, or the fallback when the list is empty.</summary>
    static int PickOr(int[] choices, int fallback) => choices.Length > 0 ? Chance.Pick(choices) : fallback;

    static void OpenChoice(int[] choices, SpriteType type) => PopupPrefab.Open(PopupNames.SelectViceAndPet,
        new VicePetParam(choices, type), showClose: true, showBlack: true);

    void ShowPet(int id)
    {
        pet.Visible = id != -1;
        if (id == -1)
        {
            SelectPetObj(-1);
            SetButtonAnim(false, true, false);
            HandAnim.PointBeside(noPet);
            return;
        }
        // The empty choice's pulse would shrink to a ring on the floor round its hidden card.
        btnPet.ShowAnim(false);
        SelectPetObj(id);
        pet.ShowPet(id);
    }

    void ShowVice(int id)
    {
        vice.Visible = id != -1;
        if (id == -1)
        {
            SetButtonAnim(true, false, false);
            HandAnim.PointBeside(noVice);
            return;
        }
        btnVice.ShowAnim(false);
        vice.ShowAdviser(id);
    }

    /// <summary>In a guided game, once both are chosen, the hand shows the avatar once and then the way out.</summary>
    void PointPastChoices()
    {
        if (isSelected)
        {
            SetButtonAnim(false, false, true);
            HandAnim.PointBeside(accept);
            return;
        }
        HandAnim.PointBeside(avIco);
        isSelected = true;
    }

    void RollDice() => diceAnim.Run(Rolling());

    IEnumerator<Wait> Rolling()
    {
        for (var time = 0.0; time < DiceSeconds; time += 1.0 / 60)
        {
            var share = time / DiceSeconds;
            diceAnim.Rotation = 720 * Ease.Out(share);
            diceAnim.Zoom = 1 + 0.35 * Math.Sin(Math.PI * share);
            yield return Wait.Frame;
        }
        (diceAnim.Rotation, diceAnim.Zoom) = (0, 1);
    }
}
