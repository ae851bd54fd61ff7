namespace Tarvold.Client;

/// <summary>The picture of a popup's frame.</summary>
public enum PopupBackType { Normal, White }

/// <summary>The content of a popup: how it wants its frame, and how it fills itself.</summary>
public interface IPopup
{
    Vec2 sizeDelta { get; }

    Vec2 position { get; }

    Vec2 anchorMin { get; }

    Vec2 anchorMax { get; }

    PopupBackType backType { get; }

    void Open(popupData data);
}

/// <summary>A popup's content and frame, how it was opened, and what its caller passed.</summary>
public readonly record struct popupData(
    Popup inside, PopupFrame outside, PopupNames popupName, bool showClose, bool showBlack, object? param = null)
{
    /// <summary>The caller's parameter as the type that the popup expects.</summary>
    public T Param<T>() =>
        param is T value ? value : throw new ArgumentException($"{popupName} takes a {typeof(T).Name}, not '{param}'.");
}

/// <summary>The base of every popup's content. Its frame grows taller where its texts need that.</summary>
public abstract class Popup(double width, double height) : Node, IPopup
{
    public Vec2 sizeDelta { get; protected set; } = new(width, height);

    public Vec2 position { get; protected set; }

    public Vec2 anchorMin { get; protected set; } = Anchor.Center;

    public Vec2 anchorMax { get; protected set; } = Anchor.Center;

    public PopupBackType backType { get; protected set; }

    public abstract void Open(popupData data);

    /// <summary>
    /// Closes this popup. An answer to what it just sent may open another over it before the close is carried out,
    /// so it closes itself by name rather than whatever is on top.
    /// </summary>
    protected void Dismiss() => PopupPrefab.Close(this);

    /// <summary>Closes the top popup, for a static action that has no popup of its own at hand.</summary>
    protected static void CloseTop() => PopupPrefab.Close();

    /// <summary>Lays the popup out downwards. Let one part grow, so that the buttons stand at the foot.</summary>
    protected void SetContent(params ReadOnlySpan<Node> parts)
    {
        Layout = new ColumnLayout(Space.L) { Padding = Space.L + Space.S };
        Add(parts);
    }

    /// <summary>The popup's title, kept clear of the close button.</summary>
    protected static Label Headline(string key = "") => Ui.Text(Typeface.Title with { Size = 46 }, key).Centered();
}
