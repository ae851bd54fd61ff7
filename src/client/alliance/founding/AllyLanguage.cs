/*
 * Offers the languages as a grid of toggles and hands the accepted one to the caller's action.
 * Open takes a LanguagePrm, refills the grid from the pool and marks the caller's current
 * language. Accept reads the toggles, closes the popup and then runs the action with the language
 * and its shown name.
 */
namespace Tarvold.Client;

/// <summary>The language that the picker starts from, and what receives the chosen one with its name.</summary>
public readonly record struct LanguagePrm(Languages selected, Action<Languages, string> action);

/// <summary>Picks an alliance's language.</summary>
public sealed class AllyLanguage : Popup
{
    const int Columns = 4;
    const double EntryHeight = 84;

    readonly ObjectPooling<MvToggle> pool;
    readonly ToggleGroup toggleGroup = new();
    readonly Node toggleParent = Ui.Grid(Columns);
    LanguagePrm prm;

    public AllyLanguage() : base(935, 665)
    {
        (position, backType) = (new(58, 48), PopupBackType.Normal);
        // Toggle is an instance method, so the pool is made here and not in a field initializer.
        pool = new(Toggle);
        SetContent(
            Ui.CenteredRow(Space.M, Ui.Icon(Symbol.Translate, 64, Theme.Sky), Headline(Words.AllianceLanguage)),
            Ui.Well(Ui.Scroll(toggleParent)).Growing(),
            Ui.Button(Words.Accept, Accept, Tone.Go).Named("btnAccept"));
    }

    /// <summary>Every language but the one that stands for all of them.</summary>
    public static IEnumerable<Languages> Offered => Enum.GetValues<Languages>().Where(lang => lang != Languages.all);

    /// <summary>The button that shows a language and opens the picker.</summary>
    public static MvButton Chooser(Label txtLang, Action onClick) => Ui.Tappable(Ui.Card(Ui.Row(
        Ui.Icon(Symbol.Translate, 56, Theme.Sky), txtLang.Growing(), Ui.Icon(Symbol.ChevronRight, 48, Theme.Sky))), onClick)
        .Named("btnLanguage");

    public override void Open(popupData data)
    {
        prm = data.Param<LanguagePrm>();
        // The entries of the last opening go back first, or the grid would list the languages
        // twice.
        pool.RemoveAll();
        foreach (var lang in Offered)
        {
            var entry = pool.GetFromPool(toggleParent);
            (entry.value, entry.text!.Text) = (lang, Lang.Get(Words.Language((int)lang)));
            entry.Name = $"lang{(int)lang}";
            // Both on and off are set, since a reused entry may still be on from an earlier
            // opening.
            entry.SetSilently(lang == prm.selected);
        }
    }

    public void Accept()
    {
        // The choice is read before Dismiss, so it does not depend on what closing does to the
        // entries. With none on, the popup closes and the action is not called.
        var chosen = pool.GetArray().FirstOrDefault(entry => entry.IsOn);
        Dismiss();
        if (chosen is { value: Languages lang })
            prm.action(lang, chosen.text!.Text);
    }

    MvToggle Toggle()
    {
        // The label sits in the card and is also kept as toggle.text, through which Open writes
        // the name and Accept reads it back.
        var label = Ui.Strong().Centered().Verbatim();
        var toggle = Ui.Choice(Ui.Card(label).Tall(EntryHeight), toggleGroup);
        (toggle.text, toggle.isChangeColor) = (label, true);
        return toggle;
    }
}
