using Protocols;

namespace Tarvold.Client;

/// <summary>A short message of the server's, which rises over the foot of the screen and goes again.</summary>
public sealed class MessagePopup : Image
{
    const double PanelWidth = 900;
    const double BottomGap = 250;
    const double RiseSeconds = 0.3;
    const double StaySeconds = 3.5;

    /// <summary>A longer message is cut, so that the panel stays clear of the screen's middle.</summary>
    const int MostLines = 4;

    readonly Label txtHead = Ui.Heading().Centered().With(label => label.MaxLines = 1);
    readonly Label txtInfo = Ui.Message().With(label => label.MaxLines = MostLines);
    readonly ClipPlayer anim;
    Routine? cor;

    public MessagePopup() : base(Skin.Panel)
    {
        Layout = new ColumnLayout(Space.S) { Padding = new(Space.XL, Space.L) };
        IgnoresPointer = true;
        this.Pinned(Anchor.Bottom, y: BottomGap).Wide(PanelWidth).Raised().Holding(txtHead, txtInfo).Hidden();
        anim = Attach(new ClipPlayer(new Clip(RiseSeconds)
            .Track(share => (Opacity, Offset) = (share, new(0, -2 * Space.XL * (1 - share))), Ease.Out)));
        anim.Finished += () => Visible = !anim.IsBackwards;
    }

    /// <summary>A panel that is caught closing turns back from where it is.</summary>
    public void Set(_MiniMessagePopup msg)
    {
        (txtHead.Text, txtHead.Color) = (Lang.TryAll(msg.i), Utils.GetMSGColor(msg.c));
        txtInfo.Text = Lang.TryAll(msg.p);
        var from = Visible && anim.IsBackwards ? anim.Time : 0;
        Visible = true;
        anim.Play(from: from);
        cor?.Stop();
        cor = After(StaySeconds, () => anim.PlayBackwards());
    }
}
