namespace Tarvold.Client;

/// <summary>The plate with the name and level of the building that is selected.</summary>
public sealed class SlotHeader : Node
{
    const double LeastWidth = 500;
    const double Slide = 50;

    readonly Label txtHeader = Ui.Heading();
    readonly Label txtLevel;
    readonly Node chip;
    readonly ClipPlayer anim;

    public SlotHeader()
    {
        (Visible, IgnoresPointer) = (false, true);
        chip = Ui.Chip(Tone.Diamond, out txtLevel);
        var plate = Add(Ui.Plate(txtHeader, chip).With(it => it.MinSize = new(LeastWidth, 80)));
        anim = Attach(new ClipPlayer(new Clip(0.22)
            .Track(share => (plate.Y, Opacity) = (-Slide * (1 - share), share), Ease.Out)));
        anim.Finished += () => Visible = !anim.IsBackwards;
    }

    public void Set(string name, string level) =>
        (txtHeader.Text, txtLevel.Text, chip.Visible) = (name, level, level != "");

    public void Show()
    {
        Visible = true;
        Parent?.BringToFront();
        anim.Play();
    }

    public void Hide(bool withAnim)
    {
        if (withAnim && IsShown)
            anim.PlayBackwards(from: anim.Time);
        else
            Visible = false;
    }

    /// <summary>A slide that is cut short by hiding the city would leave the plate half there.</summary>
    protected override void OnDisable()
    {
        Visible &= !anim.IsBackwards;
        anim.Seek(double.PositiveInfinity);
    }
}
