namespace Tarvold.Client;

/// <summary>One avatar to choose in the name window: a portrait, or the player's own photo.</summary>
public sealed class AvatarP : MvButton
{
    public const double Side = 150;

    public readonly Avatar ico = new(Side);
    public readonly Image selected = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched(-Space.S / 2).Hidden();

    readonly Selection<AvatarP> choice;

    public AvatarP(Selection<AvatarP> choice)
    {
        this.choice = choice;
        Clicked += Select;
        (Layout, Sink) = (new OverlayLayout(), 2);
        this.Holding(ico, selected);
    }

    /// <summary>The own photo's tile answers to -1 until a portrait's number is set.</summary>
    public int Id { get; private set; } = -1;

    public void Set(int id)
    {
        (Id, selected.Visible) = (id, false);
        ico.Show(id, User.me.uf?.u ?? 0);
        Name = $"Avatar{id}";
    }

    public void ShowPicture(Sprite sprite)
    {
        ico.ShowPicture(sprite);
        selected.Visible = choice.Current == this;
    }

    public void Select()
    {
        choice.Choose(this);
    }
}
