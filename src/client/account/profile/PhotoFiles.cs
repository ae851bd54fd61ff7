namespace Tarvold.Client;

/// <summary>What the file list offers, and what to do with the picture file that the player picks.</summary>
public readonly record struct PhotoFilesParam(Action<string> picked);

/// <summary>A small list of the folders and picture files of a folder, to pick a photo from.</summary>
public sealed class PhotoFiles : Popup
{
    const int MostEntries = 200;
    const double EntryHeight = 84;

    static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg"];

    readonly ObjectPooling<Entry> pool;
    readonly Label txtFolder = Ui.Small().Verbatim();
    readonly Node lines;
    readonly ScrollView list;
    readonly Node empty = Ui.Empty();
    readonly Node well;
    Action<string>? picked;

    public PhotoFiles() : base(1300, 900)
    {
        pool = new(() => new Entry(Choose));
        list = Ui.List(out lines);
        well = Ui.Well(list).Growing();
        SetContent(Headline(Words.PictureFile), txtFolder, well, empty.Growing());
    }

    /// <summary>The folder that the list shows; the pictures folder, or the home folder, at first.</summary>
    public static string folder { get; set; } = StartingFolder();

    public override void Open(popupData data)
    {
        picked = data.Param<PhotoFilesParam>().picked;
        Show(Directory.Exists(folder) ? folder : StartingFolder());
    }

    /// <summary>The folders and the picture files of a folder, folders first, each in the order of its name.</summary>
    public static (string[] Folders, string[] Pictures) Entries(string path)
    {
        try
        {
            var folders = Directory.GetDirectories(path).Where(IsVisible).Order(StringComparer.OrdinalIgnoreCase);
            var pictures = Directory.GetFiles(path).Where(IsVisible)
                .Where(file => PictureEndings.Contains(Path.GetExtension(file).ToLowerInvariant()))
                .Order(StringComparer.OrdinalIgnoreCase);
            return ([.. folders], [.. pictures]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A folder cannot be listed: {failure.Message}");
            return ([], []);
        }

        static bool IsVisible(string entry) => !Path.GetFileName(entry).StartsWith('.');
    }

    void Show(string path)
    {
        folder = path;
        txtFolder.Text = path;
        var (folders, pictures) = Entries(path);
        var up = Directory.GetParent(path)?.FullName;
        (string Path, string Name, Symbol Symbol)[] entries =
        [
            .. up is null ? [] : new[] { (up, "..", Symbol.ArrowUpBold) },
            .. folders.Select(entry => (entry, Path.GetFileName(entry), Symbol.Folder)),
            .. pictures.Select(entry => (entry, Path.GetFileName(entry), Symbol.Image)),
        ];
        pool.Refill(lines, entries.Take(MostEntries), (line, entry) => line.Set(entry.Path, entry.Name, entry.Symbol));
        empty.Visible = entries.Length == (up is null ? 0 : 1);
        well.Visible = !empty.Visible || up is not null;
        list.ScrollToStart();
    }

    void Choose(string path, bool isFolder)
    {
        if (isFolder)
        {
            Show(path);
            return;
        }
        Dismiss();
        picked?.Invoke(path);
    }

    static string StartingFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return Directory.Exists(pictures) ? pictures : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }

    /// <summary>A line of the list: a folder to open or a picture to take.</summary>
    sealed class Entry : MvButton
    {
        readonly Image icon = Ui.Icon(Symbol.Folder, 56, Theme.Gold);
        readonly Label label = Ui.Body().Verbatim();
        string path = "";
        bool isFolder;

        public Entry(Action<string, bool> choose)
        {
            (Layout, Sink) = (new OverlayLayout(), 2);
            Clicked += () => choose(path, isFolder);
            this.Tall(EntryHeight).Holding(Ui.Row(icon, label.Growing()).Padded(new(Space.M, 0)));
        }

        public void Set(string where, string name, Symbol symbol)
        {
            (path, Name, label.Text) = (where, name, name);
            (isFolder, icon.Sprite) = (symbol != Symbol.Image, Glyph.Of(symbol));
        }
    }
}
