/*
 * Runs at most one animation per hex, kept in the animation field with its direction. SetTeleport
 * starts it, and its last step calls FinishAnimation, which releases a vanished hex to the map or
 * restores one that has appeared. OnDisable calls the same method, so an interrupted vanishing
 * still ends in the release.
 */
namespace Tarvold.Client;

// Vanishing from a cell and appearing on one. Hiding the hex or the map cuts either short at its final state.
public sealed partial class Hexa
{
    const double BeamLead = 0.5;
    const double TeleportFadeSeconds = 0.5;
    const double DestroySeconds = 0.45;
    const double Thinnest = 0.05;

    FlipbookImage? teleport;
    (Routine Steps, bool Vanishes)? animation;

    /// <summary>Beams a city away or in. Anything else can only vanish. A hex that has vanished is pooled.</summary>
    public void SetTeleport(bool isHide)
    {
        // A vanishing hex accepts no further call. An appearance needs a city at rest, while a
        // vanishing may cut an appearance short.
        if (animation is { Vanishes: true } || !isHide && (animation is not null || !IsCity))
            return;
        CancelAnimation();
        animation = (Run(IsCity ? Beam(isHide) : DestroyOnMap()), isHide);
        // On a hidden hex the end state is applied at once.
        if (!IsShown)
            FinishAnimation();
    }

    IEnumerator<Wait> Beam(bool isHide)
    {
        var beam = teleport = Add(new FlipbookImage(EffectArt.Teleport) { Zoom = HexaModel.TownScale });
        building.HoldsShieldBack = true;
        if (!isHide)
        {
            Squeeze(0);
            yield return Wait.Seconds(BeamLead);
        }
        var (from, to) = isHide ? (1, Thinnest) : (Thinnest, 1.0);
        yield return Wait.For(Tween.Over(TeleportFadeSeconds, share => Squeeze(double.Lerp(from, to, share))));
        // The tween stops at a twentieth of the width, so this last step closes or opens it fully
        // while the beam plays out.
        Squeeze(isHide ? 0 : 1);
        yield return Wait.Until(() => beam.HasEnded);
        FinishAnimation();

        void Squeeze(double share) => Fade(share, new(share, 1));
    }

    IEnumerator<Wait> DestroyOnMap()
    {
        // Halfway, the opacity is 0.5 and the height 0.75; it ends at half height, fully faded.
        yield return Wait.For(Tween.Over(DestroySeconds, share => Fade(1 - share, new(1, 1 - share / 2))));
        FinishAnimation();
    }

    void Fade(double opacity, Vec2 scale) =>
        (building.Opacity, building.Scale, signs.Presence) = (opacity, scale, opacity);

    void FinishAnimation()
    {
        if (animation is { Vanishes: true })
            Map.Instance.Release(this);
        else
            CancelAnimation();
    }

    void CancelAnimation()
    {
        // With nothing running there is nothing to undo, so Clear and OnDisable may come here at
        // any time.
        if (animation is not var (steps, _))
            return;
        animation = null;
        steps.Stop();
        teleport?.Destroy();
        teleport = null;
        building.HoldsShieldBack = false;
        Fade(1, Vec2.One);
    }
}
