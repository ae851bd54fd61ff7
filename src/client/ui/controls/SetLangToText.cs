namespace Tarvold.Client;

/// <summary>Keeps its label on the text of a key, also when the language changes.</summary>
public sealed class SetLangToText(string key) : Component
{
    public string langcode
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = key;

    // A hidden label has its text too, since it may be measured before it shows.
    protected override void OnAttached() => Apply();

    protected override void OnEnable()
    {
        Lang.completeEvent += Apply;
        Apply();
    }

    protected override void OnDisable() => Lang.completeEvent -= Apply;

    void Apply()
    {
        if (langcode.Length > 0 && Node is Label label)
            label.Text = Lang.Get(langcode);
    }
}
