namespace Tarvold.Client;

// Labels. One that is given a key follows the language by itself; any other is filled through its Text.
public static partial class Ui
{
    public static Label Text(TextStyle style, string key = "") =>
        key.Length == 0 ? new Label("", style) : new Label("", style).Having(new SetLangToText(key));

    public static Label Title(string key = "") => Text(Typeface.Title, key);

    public static Label Heading(string key = "") => Text(Typeface.Heading, key);

    /// <summary>Names and numbers.</summary>
    public static Label Strong(string key = "") => Text(Typeface.Strong, key);

    public static Label Body(string key = "") => Text(Typeface.Body, key);

    public static Label Small(string key = "") => Text(Typeface.Small, key);

    /// <summary>The heading of a group.</summary>
    public static Label Caption(string key = "") => Text(Typeface.Caption, key);

    /// <summary>Text over the city, the map or a picture.</summary>
    public static Label Outlined(string key = "") => Text(Typeface.Outlined, key);

    /// <summary>Running text.</summary>
    public static Label Paragraph(string key = "") => Body(key).Wrapping();

    /// <summary>Running text, centred: what a popup says.</summary>
    public static Label Message(string key = "") => Paragraph(key).Centered();

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node Fact(string key, out Label value) => Row(Body(key).Growing(), value = Strong());

    extension(Label label)
    {
        public Label Centered() => label.With(it => it.Align = TextAlign.Center);

        public Label RightAligned() => label.With(it => it.Align = TextAlign.Right);

        public Label Wrapping(int maxLines = 0) => label.With(it => (it.Wrap, it.MaxLines) = (true, maxLines));

        public Label Colored(Color color) => label.With(it => it.Color = color);

        /// <summary>For whatever a player wrote: tags are shown as they stand.</summary>
        public Label Verbatim() => label.With(it => it.Literal = true);
    }
}
