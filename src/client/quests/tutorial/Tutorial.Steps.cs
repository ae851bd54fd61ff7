using static Tarvold.Client.BuildProperties;

namespace Tarvold.Client;

// What each step shows and what its done action does.
public sealed partial class Tutorial
{
    /// <summary>World units a second at which the camera follows the plane or the convoy.</summary>
    public const double FollowSpeed = 200;

    /// <summary>The seconds after which step 25 reports itself, and more while the rewards are on show.</summary>
    public const double RewardsWait = 0.35, RewardsOnShow = 0.9;

    const double HudSwitchDelay = 0.1;
    const double SearchWindowDelay = 0.5;
    const double QuestListFrom = 0.95;
    const int SearchEntry = 3;
    const double CommonShift = -10;
    const double Vice24Foot = -160;
    const double ReadySpacing = 1;

    /// <summary>How far below the middle the iron mine stands in steps 4 and 5, in world units, clear of the balloon.</summary>
    const double MineBelowBalloon = -13;

    /// <summary>
    /// The talker and the balloon stand on the bottom edge, so on a screen taller than 16:9 the mine keeps its distance
    /// from that edge instead of from the middle, or the balloon would come down over it.
    /// </summary>
    static double MineRise => MineBelowBalloon - (Screen.Height - Screen.ReferenceHeight) / 2 / Screen.WorldUnit;

    /// <summary>The hand's scale on the radar, turned to come from the left.</summary>
    static readonly Vec2 RadarHand = new(-HandAnim.UsualScale, HandAnim.UsualScale);

    /// <summary>Step 1's room: the office with the pet and the player's avatar.</summary>
    public readonly Tut1Info tut1 = new();

    /// <summary>Steps 2 and 3: the counter, and the photo of the town before the war.</summary>
    public readonly Node tut2Scale = new Node().Named("Tut2").Stretched();

    public readonly Image geiger = Ui.Standing(TutorialArt.Geiger).Named("Geiger").Pinned(Anchor.Center, -260, 80);

    public readonly Image photo = Ui.Standing(TutorialArt.Photo).Named("Photo").Pinned(Anchor.Center, -260, 60);

    partial void BuildSteps()
    {
        AddStep(TapCatcher().Holding(tut1), TutorialSteps.ChooseCharacter);
        AddStep(TapCatcher().Holding(tut2Scale.Holding(geiger, photo)), 2, 3);
        for (var step = TutorialSteps.BuildIronMine; step < StepCount; step++)
        {
            if (step == TutorialSteps.OpenCrate)
                AddStep(TapEater(), step);
            else if (step == TutorialSteps.AttackRebels)
                AddStep(new DragArea(this).Named("DragArea").Stretched(), step);
            else if (step is < TutorialSteps.ShowMessage or > TutorialSteps.CutSceneEnd)
                AddStep(new Node().Named($"Step{step}").Stretched(), step);
        }
    }

    partial void ResetSteps() => (geiger.Visible, photo.Visible) = (false, false);

    void ShowStep(int step)
    {
        switch (step)
        {
            case TutorialSteps.ChooseCharacter:
                Tut1();
                break;
            case 2 or 3:
                Tut2_3(step);
                break;
            case TutorialSteps.BuildIronMine or TutorialSteps.CollectIron:
                Tut4_5(step);
                break;
            case TutorialSteps.ShowMessage:
                Tut9();
                break;
            case TutorialSteps.OpenCrate:
                Tut17();
                break;
            case TutorialSteps.TrainTroops:
                Tut19();
                break;
            case TutorialSteps.AttackRebels:
                Tut20();
                break;
            case 21 or 22:
                Tut21_22(step);
                break;
            case TutorialSteps.JoinAlliance:
                Tut24();
                break;
            case TutorialSteps.TakeReward:
                Run(ControlEndSend());
                break;
            case TutorialSteps.FollowConvoy or TutorialSteps.Last:
                Tut26_27(step);
                break;
            case >= TutorialSteps.BuildOilWell and <= TutorialSteps.BuildPalace:
                TutBuild(step);
                break;
        }
    }

    void DoStep(int step)
    {
        switch (step)
        {
            case TutorialSteps.ChooseCharacter:
                Request.SetChar(OvalOffice.updatePet, OvalOffice.updateVice);
                RequestChat.ChangeAvatar(avId, openWin: false);
                ShowBlock(true);
                break;
            case TutorialSteps.CollectIron:
                if (!first5)
                    break;
                first5 = false;
                HandAnim.Instance.Hide();
                ButtonManager.Instance.Collect((int)Resource.iron);
                break;
            case TutorialSteps.ShowMessage:
                HandAnim.Instance.Hide();
                (baloon.Visible, viceRect.Visible) = (false, false);
                NextStep9();
                break;
            case >= TutorialSteps.CutSceneStart and <= TutorialSteps.CutSceneEnd:
                break;
            case TutorialSteps.OpenCrate:
                OpenCrate();
                break;
            case TutorialSteps.TrainTroops:
                ButtonManager.Instance.TrainUnits();
                break;
            case TutorialSteps.AttackRebels:
                Search20();
                break;
            case TutorialSteps.BuildPalace:
                if (StepObject(TutorialSteps.AttackRebels) is { } drag)
                    drag.Visible = false;
                (rightGradient.Visible, baloon.Visible, viceRect.Visible) = (false, false, false);
                Slot.lastSlot = stepToSlot[step];
                Request.Buildings(Slot.lastSlot);
                break;
            case TutorialSteps.JoinAlliance when rightIco.Visible:
                ButtonManager.Instance.MenuAlly();
                rightIco.Visible = imgRightIco.Visible = false;
                break;
            case TutorialSteps.FollowConvoy when followConvoy:
                break;
            case TutorialSteps.Last:
                SendStep(step);
                Request.QuestMenu(FirstQuestMenu);
                ResetOnReconnect();
                break;
            case TutorialSteps.BuildIronMine or TutorialSteps.BuildOilWell or TutorialSteps.BuildGoldMine
                or TutorialSteps.UpgradeHeadquarters or TutorialSteps.BuildDropZone or TutorialSteps.BuildBarracks:
                BuildFlow(step);
                break;
            case TutorialSteps.JoinAlliance:
                break;
            default:
                SendStep(step);
                break;
        }
    }

    /// <summary>The quest menu that the last step opens.</summary>
    const int FirstQuestMenu = 2;

    void Tut1()
    {
        if (User.me.uf is not { c: not -1, e: not -1 })
        {
            StepObject(TutorialSteps.ChooseCharacter)?.Visible = false;
            return;
        }
        tut1.Set();
        over.Visible = true;
        SetTalker(isLeft: true, "", isComm: false);
        Talk(left: true, new(700, 575), new(-20, -65), Anchor.TopLeft, 0, isTap: true);
    }

    void Tut2_3(int step)
    {
        over.Visible = true;
        geiger.Visible = step == 2;
        photo.Visible = step == 3;
        Film.ScaleMe(tut2Scale);
        SetTalker(isLeft: false, step == 2 ? "N" : "", isComm: false);
        Talk(left: false, new(-320, 956), new(-55, -20), Anchor.BottomRight, 90, isTap: true);
    }

    /// <summary>The iron mine is built in step 4, and its first load collected in step 5.</summary>
    void Tut4_5(int step)
    {
        ShowCity();
        var mine = SlotOf(TutorialSteps.BuildIronMine);
        Glide(mine, 0, rise: MineRise);
        // The mine lies near the city's left edge, past which the view glides no further: the counsellor stands on the
        // right, clear of its plot.
        rightGradient.Visible = true;
        SetTalker(isLeft: false, "N", isComm: false);
        if (step == TutorialSteps.BuildIronMine)
        {
            Talk(left: false, new(-495, 685), new(20, -65), Anchor.TopRight, 180, "TM4");
            PointAtSlot(mine);
            return;
        }
        first5 = true;
        Talk(left: false, new(-270, 950), new(-65, -20), Anchor.BottomRight, 90);
        if (mine is not null)
            HandAnim.PointAt(mine.pAnim);
    }

    /// <summary>The steps that build or upgrade: 6, 7, 8, 16, 18 and 23.</summary>
    void TutBuild(int step)
    {
        ShowCity();
        rightGradient.Visible = true;
        UIManager.Instance.CityActive(false);
        if (step == TutorialSteps.BuildBarracks)
            SetTalker(isLeft: false, "803", isComm: true);
        else
            SetTalker(isLeft: false, "N", isComm: false);
        var mission = step == TutorialSteps.UpgradeHeadquarters ? "TM8" : "";
        Talk(left: false, new(-523, 747), new(20, 65), Anchor.BottomRight, 180, mission);
        KeepBalloonOffTheMiddle();
        if (step == TutorialSteps.BuildPalace)
            UIManager.Instance.hud.tutObj.Visible = false;
        var slot = SlotOf(step);
        if (step == TutorialSteps.UpgradeHeadquarters)
            GlideAndPoint(slot, CommonShift, SlotButtons.upgrade);
        else
        {
            Glide(slot, CommonShift);
            PointAtSlot(slot);
        }
    }

    void Tut17()
    {
        ShowCity();
        SetTalker(isLeft: false, "N", isComm: false);
        viceRect.Visible = false;
        if (!IsNotPlane())
        {
            ReadyTheCrate();
            return;
        }
        GlideAndPoint(Slot.Of(BuildingTypes.dropzone), 0, SlotButtons.dropzone);
    }

    /// <summary>
    /// Builds what the step opens once the crate has landed while the plane flies: the ring's button, then the drop
    /// zone's card, each in a frame of its own.
    /// </summary>
    void ReadyTheCrate()
    {
        MonoInstance.Instance.After(ReadySpacing, () =>
        {
            if (currentStep == TutorialSteps.OpenCrate)
                CityScene.ring.Prepare(SlotButtons.dropzone);
        });
        MonoInstance.Instance.After(2 * ReadySpacing, () =>
        {
            if (currentStep == TutorialSteps.OpenCrate)
                Window.GetWin<DropZone>().Prepare();
        });
    }

    void OpenCrate()
    {
        if (Window.IsActive<DropZone>(out var dropZone))
        {
            dropZone.OpenForTutorial();
            (rightGradient.Visible, viceRect.Visible) = (false, false);
            StepObject(TutorialSteps.AttackRebels)?.Visible = false;
        }
        else
            ButtonManager.Instance.OpenDropZone();
    }

    void Tut19()
    {
        ShowCity();
        leftGradient.Visible = true;
        SetTalker(isLeft: true, "803", isComm: true);
        Talk(left: true, new(265, 900), new(85, -15), Anchor.BottomLeft, 90);
        GlideAndPoint(Slot.Of(BuildingTypes.barrack), 3, SlotButtons.trainUnits);
    }

    void Tut21_22(int step)
    {
        OpenMapAtMostZoom();
        if (step == 21)
        {
            rightGradient.Visible = true;
            SetTalker(isLeft: false, "815", isComm: true);
            Talk(left: false, new(-585, 625), new(15, -65), Anchor.TopRight, 180, isTap: true);
            return;
        }
        UIManager.Instance.hud.tutObj.Visible = true;
        leftGradient.Visible = true;
        SetTalker(isLeft: true, "N", isComm: false);
        Talk(left: true, new(520, 725), new(-15, -65), Anchor.TopLeft, 0);
        HandAnim.PointAt(RadarButton.Instance);
        HandAnim.Instance.Scale = RadarHand;

        // The radar stands among the controls along the right edge, and a tap on it goes on.
        imgRightIco.Visible = false;
    }

    void Tut24()
    {
        ShowCity();
        rightGradient.Visible = true;
        SetTalker(isLeft: false, "N", isComm: false);
        viceRect.Y = Vice24Foot;
        Talk(left: false, new(-265, 855), new(-85, -15), Anchor.BottomRight, 90);
        GlideAndPoint(Slot.Of(BuildingTypes.palace), -7, SlotButtons.makeAlly);
    }

    IEnumerator<Wait> ControlEndSend()
    {
        yield return Wait.Seconds(RewardsWait);
        if (Window.IsActive<ItemUpdate>())
            yield return Wait.Seconds(RewardsOnShow);
        SendStep(TutorialSteps.TakeReward);
    }

    void Tut26_27(int step)
    {
        ShowCity();
        rightGradient.Visible = true;
        SetTalker(isLeft: false, "", isComm: false);
        Talk(left: false, new(-542, 720), new(15, -105), Anchor.TopRight, 180);
        if (step == TutorialSteps.FollowConvoy)
        {
            followConvoy = true;
            var traffic = CityScene.traffic;
            traffic.UpdateConvoy();
            traffic.Restart();
            Run(Follow(traffic.limo, FollowSpeed));
            return;
        }

        UIManager.Instance.hud.tutObj.Visible = true;
        Run(ShowQuestList());
    }

    IEnumerator<Wait> ShowQuestList()
    {
        yield return Wait.Seconds(HudSwitchDelay);
        UIManager.Instance.btnMap.SetActive(CamLook.City);
        var list = GameManager.Instance.quests;
        list.Visible = true;
        list.anim.Play(Quests.QuestShow, QuestListFrom);
        HandAnim.PointAt(list);
    }

    /// <summary>The done action of the steps that build: the upgrade window's button, or the slot's offer.</summary>
    void BuildFlow(int step)
    {
        if (followDrop)
            return;
        Slot.lastSlot = stepToSlot[step];
        if (City.me.cf?.p.ElementAtOrDefault(Slot.lastSlot) is var place
            && Slot.slotToBuild.TryGetValue(place ?? Slot.NoPlace, out var built) && built.IsUnderConstruction)
            return;
        if (Window.IsActive<Upgrade>(out var upgrade))
        {
            upgrade.startBuild(instant: false);
            return;
        }
        HandAnim.Instance.Hide();
        Request.Buildings(Slot.lastSlot);
        if (step is TutorialSteps.BuildDropZone or TutorialSteps.BuildBarracks)
        {
            baloon.Visible = false;
            imgRightIco.Visible = false;
        }
    }
}
