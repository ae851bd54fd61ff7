/*
 * Restarts an endless routine whenever the light is enabled, alternating a burst of flickers with
 * a random pause.
 */
namespace Tarvold.Client;

/// <summary>The shelter's warning light, which flickers now and then.</summary>
public sealed class ShelterLamb : Image
{
    const double FlickerSeconds = 1.6;
    const int Flickers = 3;

    public ShelterLamb() : base(BuildingArt.LampGlow) => IgnoresPointer = true;

    protected override void OnEnable() => Run(Shine());

    IEnumerator<Wait> Shine()
    {
        while (true)
        {
            // Dividing by 0.8 to 1.2 makes a burst last between 2 and about 1.33 seconds.
            var seconds = FlickerSeconds / Chance.Range(0.8, 1.2);
            yield return Wait.For(Tween.Over(seconds, share => Opacity = 1 - Ease.ThereAndBack(share * Flickers)));
            yield return Wait.Seconds(Chance.Range(2.0, 9));
        }
    }
}
