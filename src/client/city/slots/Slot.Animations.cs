/*
 * Plays the two closing scenes of a building and puts the slot back in order afterwards.
 * PlayEndOfBuild waits for construction to end before its clip runs; Demolish frees the place at
 * once, and the slot returns to the pool when its clip ends. If the slot is hidden midway,
 * OnDisable completes the demolition or resets the pose.
 */
namespace Tarvold.Client;

// How a building is finished, and how a factory is torn down.
public sealed partial class Slot
{
    const string ConstructionEnd = "ContructionEnd";
    const string BuildDestroy = "BuildDestroy";

    readonly Dust dust = new();
    Routine? endOfBuild;

    bool IsBeingDestroyed { get; set; }

    /// <summary>Tears a factory down and frees its place.</summary>
    public void Demolish()
    {
        // Must come before slotNo is overwritten, as the entry is found by the old place.
        fabricToBuild.Remove(slotNo);
        slotNo = NoPlace;
        // Stopped before ClearMarks, which ends the construction state this routine waits on and
        // would let it play the finishing clip.
        endOfBuild?.Stop();
        ClearMarks();
        IsBeingDestroyed = true;
        if (IsShown)
            cAnim.Play(BuildDestroy);
        else
            EndDestroyAnim();
    }

    protected override void OnDisable()
    {
        if (IsBeingDestroyed)
            EndDestroyAnim();
        else
            StopAnimation();
    }

    void PlayEndOfBuild()
    {
        endOfBuild?.Stop();
        // Run on the shared instance rather than on this slot, so hiding the slot need not end the
        // wait.
        endOfBuild = MonoInstance.Instance.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => !IsUnderConstruction);
            if (IsShown)
                cAnim.Play(ConstructionEnd);
            if (type is BuildingTypes.barrack or BuildingTypes.armored or BuildingTypes.aircraft)
                setSoldier(type, headCtrl: false);
        }
    }

    Animator Animations()
    {
        Add(dust).SendToBack();
        var finish = new Clip(1.3)
            .Keys(height => build.Scale = new(1, height), (0, 0.6), (0.25, 1.14), (0.45, 0.95), (0.62, 1))
            .Track(0.1, 0.9, share => build.Brightness = 0.6 * (1 - share))
            .Track(share => dust.Show(share, withStars: true));
        var destroy = new Clip(1.4)
            .Track(0, 0.8, share => (build.Scale, build.Opacity) = (new(1, 1 - 0.5 * share), 1 - share), Ease.In)
            .Track(0, 0.8, share => build.X = 7 * Math.Sin(share * 8 * Math.Tau))
            .Track(0.2, 1.4, share => dust.Show(share, withStars: false))
            .At(0.8, RemoveBuildByAnim)
            .AtEnd(EndDestroyAnim);
        return new Animator().Add(ConstructionEnd, finish).Add(BuildDestroy, destroy);
    }

    void StopAnimation()
    {
        cAnim.Stop();
        // A clip cut short would otherwise leave the building squashed, shifted, faded or too
        // bright.
        IsBeingDestroyed = dust.Visible = false;
        (build.Scale, build.Position, build.Opacity, build.Brightness) = (Vec2.One, Vec2.Zero, 1, 0);
    }

    void RemoveBuildByAnim() => build.Visible = false;

    void EndDestroyAnim()
    {
        Clear();
        View.fabricPool.RemoveFromPool(this);
    }
}
