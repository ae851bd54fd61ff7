namespace Tarvold.Client;

/// <summary>One menu of the quest window. A tap asks for the menu; the panel that answers marks the tab.</summary>
public sealed class QuestLeft : MvButton
{
    const double TabHeight = 132;
    const double IconSide = 96;

    public readonly Image imgIcon = Ui.Picture(null, IconSide);
    public readonly Image selected = new Image(Skin.Chosen).Stretched().Hidden();
    public readonly Badge notif = new();
    public readonly Label txtName = Ui.Strong().Wrapping();

    readonly Selection<QuestLeft> choice;

    public QuestLeft(Selection<QuestLeft> choice) : base(null)
    {
        this.choice = choice;
        Layout = new OverlayLayout();
        Height = TabHeight;
        Sink = 2;
        var face = Ui.Row(Space.M, imgIcon, txtName.Growing());
        // A name that stands right, as Arabic ones do, or that fills the tab stays clear of the badge.
        face.Padded(new(Space.M, 0, Space.XL, 0));
        Add(new Image(Skin.Card).Stretched(), selected, face.Stretched(), notif);
        Clicked += Select;
    }

    /// <summary>The menu id that the tab asks for.</summary>
    public int questNo { get; private set; }

    /// <summary>The number in the badge; 0 when it shows none.</summary>
    public int NotifCount { get; private set; }

    public bool IsSelected => selected.Visible;

    public void Set(int menu, string nameKey, int icon, int count)
    {
        (questNo, Name) = (menu, $"quest{menu}");
        txtName.Text = Lang.Get(nameKey);
        SetNotif(count);
        selected.Visible = false;
        QuestWin.ShowPicture(imgIcon, "Quests", icon);
    }

    public void SetNotif(int count)
    {
        NotifCount = Math.Max(0, count);
        notif.Count = NotifCount;
    }

    public void Select() => Request.QuestMenu(questNo);

    /// <summary>Moves the mark from the last marked tab to this one.</summary>
    public void SetSelected() => choice.Choose(this);
}
