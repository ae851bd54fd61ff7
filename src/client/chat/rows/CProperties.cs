namespace Tarvold.Client;

/// <summary>What can be done with another player's line: copy it, translate it, report its writer.</summary>
public sealed class CProperties : Node
{
    const double HideDelay = 0.1;
    const double Below = 30;
    const double Indent = 150;
    static readonly Vec2 QuestionSize = new(665, 470);

    /// <summary>The line that the bubble acts on.</summary>
    public ChatLine? line;

    public CProperties()
    {
        Name = "LineOptions";
        Visible = false;
        this.Sized(780, 140);
        Add(Ui.Plate(Ui.Row(Space.S,
            Ui.SmallButton(Words.Copy, Copy, Tone.Neutral),
            Ui.SmallButton(Words.Translate, Translate, Tone.Neutral),
            Ui.SmallButton(Words.Report, Complaint, Tone.Danger))).Stretched());
        Attach(new DeselectListener(OnDeselect));
    }

    /// <summary>Stands below the line, and hears when the player taps elsewhere.</summary>
    public void Open(ChatLine row)
    {
        line = row;
        Visible = true;
        this.Pinned(Anchor.TopLeft);
        var parent = Parent!;
        var bounds = row.ScreenBounds;
        var own = parent.ScreenBounds;
        var rowTop = parent.ToLocal(new Vec2(bounds.Min.X, bounds.Max.Y)) - parent.ToLocal(new Vec2(own.Min.X, own.Max.Y));
        Position = rowTop + new Vec2(Indent, -(row.Height - Below));
        GameManager.SelectSceneObject(this);
    }

    /// <summary>Waits a moment, so that a tap on one of its buttons still arrives.</summary>
    public void OnDeselect(Node? hit)
    {
        // A tap on the bubble's own line opens it again before the delay is over.
        if (Visible)
            this.After(HideDelay, () => Visible &= Stage.Current.Input.Selected == this);
    }

    public void Copy()
    {
        if (line is not null)
            Stage.Current.Desktop.Clipboard = line.message;
        Visible = false;
    }

    public void Translate()
    {
        if (line is not null)
            RequestChat.ChatTranslate(line.mId);
        Visible = false;
    }

    public void Complaint()
    {
        if (line is not { } reported)
            return;
        Visible = false;
        PopupPrefab.Open(PopupNames.YesNoQuestion, new YesNoParam(Lang.GetWithParam(Words.ConfirmReportPlayer),
            () => RequestChat.MessageComplaint(reported.mId), QuestionSize));
    }
}
