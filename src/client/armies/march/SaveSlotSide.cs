namespace Tarvold.Client;

/// <summary>The numbered button that applies a preset without opening their list.</summary>
public sealed class SaveSlotSide : MvButton
{
    public const double Side = 96;

    readonly Label text = Ui.Heading().At(0, Skin.Lip / 2);

    public SaveSlotSide() => this.Sized(Side).Add(new Image(Tone.Neutral.Button).Stretched(), text);

    public void Set(int key, Action<int> apply)
    {
        (Name, text.Text) = ($"quick{key}", $"{key}");
        SetAction(() => apply(key));
    }
}
