/*
 * Shows a plate with the name, colour and sign of the alliance at the middle of the view. Borders
 * calls Control when the map moves or its bases change while it is open, and the label looks the
 * holder up in the tables that Borders fills.
 */
namespace Tarvold.Client;

/// <summary>Names the alliance that holds the land at the centre of the view.</summary>
public sealed class AreaUI : Node
{
    const double PatchSide = 52;
    const double MostNameWidth = 260;
    const double FadeSeconds = 0.2;

    readonly Label txtAlly = Ui.Strong().Verbatim().With(label => label.MaxSize = new(MostNameWidth, Screen.Height));
    readonly Image imgColor = new Image(Skin.Dot).Sized(PatchSide);
    readonly Image imgIcon = Ui.Picture(null, PatchSide * 0.72);

    public AreaUI()
    {
        Layout = new OverlayLayout();
        this.Hidden().Entering(FadeSeconds, (label, share) => label.Opacity = share);
        Add(Ui.Plate(imgColor.Holding(imgIcon), txtAlly));
    }

    /// <param name="aLandCoord">The middle of a block.</param>
    public void Control(ulong aLandCoord)
    {
        var holder = Borders.allBases.GetValueOrDefault(aLandCoord);
        // No base, or one with alliance number 0, hides the label; the old name may stay in it
        // unseen.
        Visible = holder is { a: > 0 };
        if (holder is null || !Borders.aidToInfo.TryGetValue(holder.a, out var ally))
            return;
        (txtAlly.Text, imgColor.Tint) = (ally.allyName, Borders.GetColor(holder.a));
        (imgIcon.Sprite, imgIcon.Tint) = (ally.info.spTerritory, ally.info.clrTerritory);
    }
}
