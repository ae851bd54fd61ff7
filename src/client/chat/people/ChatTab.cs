namespace Tarvold.Client;

/// <summary>One tab of a chat page: choosing it shows its content and hides that of the tabs beside it.</summary>
public sealed class ChatTab : MvButton
{
    public readonly Label txtTab;
    public readonly Image icoTab = new Image(Skin.Plate).Stretched();

    /// <summary>What the tab shows while it is chosen.</summary>
    public readonly Node container;

    public Color selectedTextColor = Theme.Gold;

    public ChatTab(string key, Node content)
    {
        (Layout, Sink) = (new OverlayLayout { Padding = new(Space.L, Space.M) }, 1);
        txtTab = Ui.Strong(key);
        container = content;
        Add(icoTab, txtTab);
        Clicked += Select;
    }

    public event Action? onClickEvent;

    /// <summary>Marks this tab alone as chosen, shows its content and tells <see cref="onClickEvent"/>.</summary>
    public void Select()
    {
        foreach (var tab in Parent?.Children.OfType<ChatTab>() ?? [])
        {
            tab.txtTab.Color = Color.White;
            tab.icoTab.OverrideSprite = null;
            tab.container.Visible = false;
        }
        txtTab.Color = selectedTextColor;
        icoTab.OverrideSprite = Skin.Chosen;
        container.Visible = true;
        onClickEvent?.Invoke();
    }
}
