namespace Tarvold.Client;

/// <summary>What a card shows in place of its offer while that is locked: the reason, and the way there.</summary>
public sealed class RequirementCard : Node
{
    const double PictureSide = 110;

    public readonly FaceButton btnGo;

    readonly Image imgNeed = Ui.Picture(null, PictureSide);
    readonly Label txtNeed = Ui.Text(RequirementP.Style).Wrapping().Growing();
    Prerequisite first;

    public RequirementCard()
    {
        Layout = new ColumnLayout(Space.M);
        Add(Ui.Well(Ui.Caption(Words.Requirements).Centered(), Ui.Row(Space.S, imgNeed, txtNeed))
                .Padded(Space.S).Growing(),
            btnGo = Ui.Button(Words.Go, Go, Tone.Neutral));
    }

    /// <summary>Names them all, pictures the first and leads to it; with none, it hides.</summary>
    public void Set(IReadOnlyList<Prerequisite> unmet, Func<Prerequisite, string> describe)
    {
        Visible = unmet.Count > 0;
        if (!Visible)
            return;
        first = unmet[0];
        (imgNeed.Sprite, txtNeed.Text) = (first.Picture, string.Join('\n', unmet.Select(describe)));
    }

    void Go()
    {
        if (!Guide.IsOn)
            first.Go();
    }
}
