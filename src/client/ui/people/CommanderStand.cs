/*
 * Layers a class backdrop, a figure, a name plate and a skill row in one node that appears or
 * disappears as a whole. Show fills them from one record, while null only hides that node and
 * leaves the old contents in it. The type last shown is remembered, so the entrance plays for
 * another type or a place that was empty, and a refresh of the same commander just updates the
 * texts and skills.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>A commander in person before the backdrop of their class, with name, level and skills.</summary>
public sealed class CommanderStand : Node
{
    const double EnterSeconds = 0.25;

    readonly Image backdrop = new Image { Fit = ImageFit.Cover }.Stretched();
    /// <summary>
    /// The box is 1.6 times as wide as the stand and 0.84 of its height. Companion scales to the
    /// tighter side, so the extra width lets height decide for broader figures too.
    /// </summary>
    readonly Companion figure = new Companion().Stretched(new(-0.3, 0), new(1.3, 0.84));
    readonly Image badge = Ui.Picture(null, 80);
    readonly Label txtName = Ui.Strong();
    readonly Label txtLevel = Ui.Small();
    readonly Image rim = new Image(Skin.Rim).Stretched();
    readonly Node skills = Ui.CenteredRow(Space.M);
    readonly ObjectPooling<SkillObj> skillPool = new(() => new SkillObj());
    readonly Node full;
    int shown;

    public CommanderStand()
    {
        Mask = new Mask(Skin.WellRadius);
        Plate = Ui.Plate(badge, Ui.Column(0, txtName, txtLevel).Growing()).Padded(new(Space.M, Space.S)).Raised()
            .Stretched(Anchor.TopLeft, Anchor.TopRight, new(Space.M, 0));
        Plate.Pivot = Anchor.Top;
        skills.Pinned(Anchor.Bottom, y: Space.XL - Space.S);
        full = new Node(backdrop, figure, Plate.At(0, -Space.M), skills, rim).Stretched().Hidden();
        Add(new Image(Skin.Well).Stretched(), full);
    }

    /// <summary>Whether the commander stands there in person.</summary>
    public bool HasFigure => full.Visible && !figure.IsEmpty;

    /// <summary>The row with the name, at whose end a screen may put a button.</summary>
    public Node Plate { get; }

    /// <summary>Shows a commander, or with null an empty place.</summary>
    public void Show(commanderDataV? commander)
    {
        // Must be worked out before Visible and shown are overwritten below, or no commander would
        // count as new.
        var isNew = commander?.t != shown || !full.Visible;
        full.Visible = commander is not null;
        if (commander is null)
            return;

        (backdrop.Sprite, badge.Sprite) = (ClassArt.Backdrop((int)commander.n), ClassArt.Badge((int)commander.n));
        txtName.Text = Lang.Get2(Words.Name(commander.t));
        txtLevel.Text = LevelPlate.Text(commander.l);
        rim.Tint = Utils.ColorByRarity(commander.r);
        var listed = Room.Take(commander.s, Room.MostRows, "A commander's skills");
        skillPool.Refill(skills, listed, (icon, skill) => icon.Set(skill, commander.r));
        figure.ShowCommander(shown = commander.t);
        if (isNew)
            figure.Animate(EnterSeconds, Enter, Ease.Out);
    }

    /// <summary>
    /// Leaves the figure opaque and in place, whatever share the entrance had reached.
    /// </summary>
    protected override void OnDisable() => Enter(1);

    /// <summary>
    /// At share 0 the figure is transparent and displaced by -Space.XL; at 0.5 it is half opaque
    /// and half that far away.
    /// </summary>
    void Enter(double share) => (figure.Opacity, figure.Offset) = (share, new((share - 1) * Space.XL, 0));
}
