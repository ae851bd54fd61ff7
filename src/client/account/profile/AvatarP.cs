namespace Tarvold.Client;

/// <summary>One avatar to choose in the name window: a portrait, or the player's own photo.</summary>
public sealed class AvatarP : MvButton
{
    public const double Side = 150;

    /// <summary>The avatar that accepting sends. It outlives the window's opening.</summary>
    public static AvatarP? last;

    public readonly Avatar ico = new(Side);
    public readonly Image selected = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched(-Space.S / 2).Hidden();

    public AvatarP()
    {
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
        selected.Visible = last == this;
    }

    public void Select()
    {
        last?.selected.Visible = false;
        last = this;
        selected.Visible = true;
    }
}
