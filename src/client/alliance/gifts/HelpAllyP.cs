namespace Tarvold.Client;

/// <summary>One ally's request for help: who asks, for what, and how much help has come.</summary>
public sealed class HelpAllyP : Image
{
    const double AvatarSide = 96;
    const double IconSide = 104;

    public readonly Avatar avIco = new(AvatarSide);
    public readonly Image imgRight = Ui.Picture(null, IconSide);
    public readonly Node rightIcoBack;
    public readonly ProgressBar slider = new(Tone.Go, 40);
    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtInfo = Ui.Small();
    public readonly Label txtSlider;

    public HelpAllyP() : base(Skin.Card)
    {
        txtSlider = slider.Label;
        rightIcoBack = new Image(Skin.Well).Sized(IconSide + Space.M).Holding(imgRight.Pinned(Anchor.Center));
        Layout = new RowLayout(Space.M) { Padding = Space.M };
        Add(avIco, Ui.Column(Space.S, Ui.Row(Space.M, txtName, txtInfo.Growing()), slider).Growing(), rightIcoBack);
    }

    /// <param name="nick">Empty for an asker whom the page does not name.</param>
    public void Set(Protocols.hl request, string nick, int avatar)
    {
        avIco.Show(avatar, request.u);
        txtName.Text = nick;
        txtInfo.Text = Lang.TryAll(request.t);
        txtSlider.Text = $"{Utils.NumberToString(request.k)}/{Utils.NumberToString(request.x)}";
        slider.Set(request.k, request.x);
        ShowIcon(request.y);
    }

    /// <param name="icon">A building type, else an item id; 0 for none.</param>
    void ShowIcon(int icon)
    {
        rightIcoBack.Visible = icon != 0;
        if (icon == 0)
            return;
        imgRight.Zoom = 1;
        if (Enum.IsDefined((BuildingTypes)icon))
            imgRight.Sprite = SpriteManager.Building((BuildingTypes)icon);
        else
            SpriteManager.ShowItem(imgRight, icon);
    }
}
