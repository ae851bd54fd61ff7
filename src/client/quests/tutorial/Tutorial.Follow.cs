using static I.BattleValue;

namespace Tarvold.Client;

// The camera that follows the plane and the convoy, and the attack of step 20.
public sealed partial class Tutorial
{
    /// <summary>The plane has landed its crate by this second of its flight.</summary>
    public const double LandedAt = 21;

    /// <summary>Shows how to drag an army from the panel's plus entry.</summary>
    public readonly Image dragObj = Ui.Standing(Glove.Sprite).Named("DragHint").Pinned(Anchor.BottomLeft, Anchor.Center)
        .Hidden().With(hint => (hint.IgnoresPointer, hint.Zoom) = (true, HandAnim.UsualScale));

    /// <summary>True when no plane flies, or its crate has landed.</summary>
    public static bool IsNotPlane() =>
        Coming.planeAnim is not { } plane || !plane.playable.IsPlaying || plane.playable.Time > LandedAt;

    /// <summary>Makes the camera follow the supply plane, or the crate below its parachute.</summary>
    public void SetDropAnim(bool isBaloon)
    {
        if (IsNotPlane() || Coming.planeAnim is not { } plane)
            return;
        followDrop = true;
        StopSequences();
        HandAnim.Instance.Hide();
        ButtonManager.Instance.ClearBuildBtn(withAnim: true);
        UIManager.Instance.CityActive(false);
        Run(Follow(isBaloon ? plane.imgDrop : plane.planeTR, FollowSpeed));
    }

    /// <summary>Keeps a moving thing in the middle of the city's view, as fast as the speed lets it.</summary>
    IEnumerator<Wait> Follow(Node target, double speed)
    {
        var handler = CityScene.handler;
        while (true)
        {
            if (currentStep == TutorialSteps.OpenCrate && followDrop && IsNotPlane())
            {
                followDrop = false;
                Tut17();
                yield break;
            }
            var content = handler.background;
            var wanted = content.Position - target.WorldPosition * Screen.WorldUnit;
            content.Position = content.Position.MovedTowards(wanted, speed * Screen.WorldUnit * Clock.Delta);
            handler.GetBackground();
            yield return Wait.Frame;
        }
    }

    void Tut20()
    {
        ShowCity();
        UIManager.Instance.hud.tutObj.Visible = false;
        OpenMapAtMostZoom();
        SetTalker(isLeft: false, "815", isComm: true);
        Talk(left: false, new(-180, 900), new(-85, -15), Anchor.BottomRight, 90);
        if (OwnArmyAttacking() is { } entry)
        {
            entry.On_Click();
            SendStep(TutorialSteps.AttackRebels);
            return;
        }
        ButtonManager.Instance.OpenRebelSearch();
        Run(OfferSearch());
    }

    /// <summary>The panel entry of an army of the player's that attacks or fights already.</summary>
    static MapSoldierP? OwnArmyAttacking()
    {
        foreach (var army in User.me.armyDatas.Values)
        {
            if (army.m is { } map && (map.u == User.me.uf?.u && map.o == GroupStatus.saldir
                    || map.o == GroupStatus.savasiyor)
                && SoldierPanel.allGroups.GetValueOrDefault(map.g) is { } entry)
                return entry;
        }
        return null;
    }

    IEnumerator<Wait> OfferSearch()
    {
        yield return Wait.Until(() => SearchRebelPanel.Instance.IsShown);
        SearchRebelPanel.Instance.SelectResource(SearchEntry);
        yield return Wait.Seconds(SearchWindowDelay);
        UIManager.Instance.hud.tutObj.Visible = true;
        SetTapWindow(SearchRebelPanel.Instance.btnSearch);
    }

    /// <summary>Step 20's tap on the search button: the search runs and the panel closes.</summary>
    void Search20()
    {
        StepObject(TutorialSteps.AttackRebels)?.Visible = true;
        tut20Event.Visible = false;
        if (!SearchRebelPanel.Instance.IsShown)
            return;
        SearchRebelPanel.Instance.Search();
        SearchRebelPanel.Instance.Close();
    }

    /// <summary>Shows how to drag an army to a position on the map.</summary>
    public void ShowPlusAnim(Vec2 to)
    {
        T20DragC = true;
        var target = Map.Instance.parentMe.ToScreen(to);
        Run(DragHint(SoldierPanel.Instance.plusP, target));
    }

    IEnumerator<Wait> DragHint(Node from, Vec2 to)
    {
        var t = 0.0;
        var input = Stage.Current.Input;
        while (true)
        {
            if (input.Touches.Count == 0)
            {
                if (Window.IsActive<SoldierSelect>())
                {
                    T20DragC = blockButtons = false;
                    dragObj.Visible = false;
                    yield break;
                }
                if (!dragObj.Visible)
                {
                    StepObject(TutorialSteps.AttackRebels)?.Visible = true;
                    dragObj.Visible = true;
                    t = 0;
                }
            }
            var start = from.ScreenBounds.Center;
            dragObj.Position = start + (to - start) * Math.Clamp(t, 0, 1);
            t += Clock.Delta;
            if (t > 1)
                t = 0;
            yield return Wait.Frame;
        }
    }

    /// <summary>A press on step 20's drag area starts the real drag of a new army from the panel.</summary>
    public void T20Down(PointerEvent pointer)
    {
        if (!T20DragC || currentStep != TutorialSteps.AttackRebels)
            return;
        blockButtons = true;
        dragObj.Visible = false;

        // The armies on the map must feel the pointer that hovers over them, or the drop finds no target.
        leftIco.Visible = rightIco.Visible = false;
        SoldierPanel.Instance.plusP.On_Down();
        pointer.HandDragTo(SoldierPanel.Instance.plusP);
        StepObject(TutorialSteps.AttackRebels)?.Visible = false;
    }

    /// <summary>Step 20's area, whose press is handed to the army panel's plus entry.</summary>
    sealed class DragArea(Tutorial tutorial) : Node, IPressHandler, IDragHandler
    {
        public void OnDown(PointerEvent pointer) { }

        public void OnBeginDrag(PointerEvent pointer) => tutorial.T20Down(pointer);

        public void OnDrag(PointerEvent pointer) { }
    }
}
