namespace Tarvold.Client;

/// <summary>A button of the mail window: an icon beside a short label, faint while it cannot be used.</summary>
public sealed class MessageButton : Node
{
    const double Faint = 0.2;

    public readonly Image icon;
    public readonly Label text;
    public readonly MvButton button;

    public MessageButton(string name, string key, Symbol symbol, Action onClick, Tone? tone = null)
    {
        icon = Ui.Icon(symbol, 44);
        text = Ui.Text(Typeface.Small with { Color = Theme.Text }, key);
        var face = new Image((tone ?? Tone.Navy).Button)
        {
            Layout = new RowLayout(Space.S) { Justify = Align.Center, Padding = new(Space.S, Space.S, Space.S, Space.S + Skin.Lip) },
            MinSize = new(0, 84),
        }.Holding(icon, text);
        button = Ui.Tappable(face, onClick).Named(name);
        Layout = new OverlayLayout();
        Add(button);
    }

    /// <summary>Gives the button another label, which follows the language like the first.</summary>
    public void SetKey(string key) => text.Get<SetLangToText>()?.langcode = key;

    /// <summary>Makes the button usable or not.</summary>
    public void Activate(bool isActive)
    {
        button.Interactable = isActive;
        Opacity = isActive ? 1 : Faint;
    }
}
