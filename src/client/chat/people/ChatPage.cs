namespace Tarvold.Client;

/// <summary>A page that slides over the chat panel: a title with a way back, and what the page shows below.</summary>
public abstract class ChatPage : Node
{
    const double BarHeight = 130;

    public readonly Label txtTitle;

    protected ChatPage(string titleKey)
    {
        // The panel shows and hides the slot that the page stands in.
        this.Stretched();
        Name = GetType().Name;
        txtTitle = Ui.Heading(titleKey);
        Add(
            new Image(Skin.Panel).Stretched(),
            Ui.Row(Space.L,
                Ui.IconButton(Symbol.ArrowLeft, Back, Tone.Navy).Named("btnBack"),
                txtTitle.Growing()).Padded(new(Space.L, Space.M))
                .Stretched(Anchor.TopLeft, Anchor.TopRight).Tall(BarHeight),
            Body = new Node().Stretched(new(Space.M, BarHeight, Space.M, Space.M)));
    }

    /// <summary>Where the page puts what it shows, under its title.</summary>
    protected Node Body { get; }

    protected static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>Leaves the page the way that the panel knows.</summary>
    protected virtual void Back() => Panel.ClosePopup();

    /// <summary>A list whose rows are placed by the page; the content's height is the page's to set.</summary>
    protected static ScrollView Rows(out Node content) =>
        Ui.Scroll(content = new Node()).Stretched();
}
