/*
 * Shows one row in either of two states, whose contents are both built once and then swapped by
 * visibility in Show. Show also puts the remove button out of use, and only RemoveAnim brings it
 * back. Both methods stop the shared fade routine first, so that an older fade cannot overwrite
 * the newer state.
 */
namespace Tarvold.Client;

/// <summary>One numbered preset in the list: an empty place to save into, or a commander with troops.</summary>
public sealed class SaveSlotLine : MvButton
{
    const double LineHeight = 107;
    const double HeadSide = 92;
    const double FadeSeconds = 1.0 / 3;

    readonly Image ground = new Image().Stretched();
    readonly Image imgHead = Ui.Picture(null, HeadSide);
    readonly Label txtName = Ui.Strong();
    readonly MvButton btnRemove;
    readonly Node empty;
    readonly Node fill;
    /// <summary>
    /// Holds first the delay and then the animation that follows it, so one Stop cancels whichever
    /// is under way.
    /// </summary>
    Routine? fade;

    public SaveSlotLine(int key, Action onSelect, Action onRemove) : base(onSelect)
    {
        (this.key, Name, Height, Sink) = (key, $"preset{key}", LineHeight, 2);
        Layout = new RowLayout(Space.M) { Padding = new(Space.M, 0) };
        btnRemove = Ui.IconButton(Symbol.CloseThick, onRemove, Tone.Danger, side: 72).Named($"btnRemove{key}");
        empty = Ui.Row(
            Ui.Icon(Symbol.Plus, 56, Theme.CaptionText).Wide(HeadSide).With(icon => icon.Fit = ImageFit.Contain),
            Ui.Body(Words.Save).Colored(Theme.CaptionText));
        fill = Ui.Row(imgHead, txtName.Growing(), btnRemove);
        Add(ground, Ui.Chip(Tone.Navy, out var txtNumber), empty.Growing(), fill.Growing());
        txtNumber.Text = $"{key}";
    }

    public int key { get; }

    /// <summary>Shows a preset, or with null an empty place.</summary>
    public void Show(TroopPreset? preset)
    {
        (empty.Visible, fill.Visible) = (preset is null, preset is not null);
        ground.Sprite = preset is null ? Skin.Well : Skin.Card;
        fade?.Stop();
        (btnRemove.Opacity, btnRemove.IgnoresPointer) = (0, true);
        if (preset is null)
            return;
        txtName.Text = $"{Utils.NumberToString(preset.Total)} {Lang.Get(Words.PresetTotalSuffix)}";
        imgHead.Sprite = SpriteManager.CommanderHead(preset.commanderId);
    }

    /// <summary>Fades the remove button in or out, after a delay in seconds.</summary>
    public void RemoveAnim(double alpha, double ofset)
    {
        fade?.Stop();
        // Set before the delay, so that a button on its way out takes no more presses while it can
        // still be seen.
        btnRemove.IgnoresPointer = alpha == 0;
        if (IsShown)
            fade = After(ofset, () => FadeRemoveButton(btnRemove.Opacity, alpha));
        else
            btnRemove.Opacity = alpha;
    }

    protected override void OnDisable() => RemoveAnim(0, 0);

    /// <summary>
    /// The start is read when the delay ends, so a fade that was cut short goes on from where it
    /// stood: from 0.4 to 1, a share of 0.5 gives 0.7.
    /// </summary>
    void FadeRemoveButton(double from, double to) =>
        fade = this.Animate(FadeSeconds, share => btnRemove.Opacity = double.Lerp(from, to, share));
}
