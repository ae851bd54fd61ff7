namespace Tarvold.Client;

/// <summary>One member of an alliance: their picture, name and power.</summary>
public sealed class AllyMemberLine : Image
{
    const double AvatarSide = 96;

    public readonly Avatar avIco = new(AvatarSide);
    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtPower = Ui.Small();

    public AllyMemberLine() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = Space.M };
        Add(avIco, Ui.Column(0, txtName, Ui.Row(Space.S, Ui.Icon(Symbol.ArmFlex, 36, Theme.Gold), txtPower))
            .Growing());
    }

    public long uid { get; private set; }

    /// <param name="onAvatar">Called once the member's picture shows.</param>
    public void Set(string name, long userId, long power, int avatar, Action? onAvatar = null)
    {
        (txtName.Text, uid, txtPower.Text) = (name, userId, Utils.NumberToString(power));
        avIco.Show(avatar, userId, onAvatar);
    }
}
