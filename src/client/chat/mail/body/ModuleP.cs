using _MessageDetails = QuorinUProtocols._MessageDetails;

namespace Tarvold.Client;

/// <summary>
/// Draws one block of a mail's body with the view of its kind and takes the height that the block needs. The views
/// are pooled by kind and shared by every container; a kind without a view draws nothing.
/// </summary>
public sealed partial class ModuleP : Node
{
    public const string FieldSeparator = "<~>";
    public const char PartSeparator = ';';
    public const char EntrySeparator = '#';

    static readonly SortedDictionary<msgModule, ObjectPooling<Node>> pools = [];

    public ModuleP() => Layout = new OverlayLayout();

    /// <summary>The block drawn last, and its view.</summary>
    public Node? View { get; private set; }

    /// <summary>Makes the pools of the views at the first drawing.</summary>
    public static void Init()
    {
        if (pools.Count > 0)
            return;
        var views = new Dictionary<msgModule, Func<Node>>();
        AddTextViews(views);
        AddReportViews(views);
        foreach (var (kind, make) in views)
            pools[kind] = new ObjectPooling<Node>(make);
    }

    /// <summary>Takes every view of every block back into its pool.</summary>
    public static void Clear()
    {
        foreach (var pool in pools.Values)
            pool.RemoveAll();
    }

    /// <summary>Draws block <paramref name="index"/> of a mail, unless the mail has no such block.</summary>
    /// <param name="letter">The whole body is headings and text, which then stands more spaciously.</param>
    public void Set(_MessageDetails msg, int index, bool letter)
    {
        Init();
        View = null;
        if (index >= Math.Min(msg.t.Length, msg.m.Length) || !pools.TryGetValue(msg.m[index], out var pool))
            return;

        var text = msg.t[index] ?? "";
        var fields = msg.m[index] == msgModule.text ? [text] : text.Split(FieldSeparator);
        var view = pool.GetFromPool(this);
        if (view is not IMailBlock block)
        {
            pool.RemoveFromPool(view);
            return;
        }
        View = view;
        if (block.Set(new MailBlock(msg, index, fields, letter, this)) is { } height)
            this.Tall(height);
    }

    /// <summary>The views of the blocks that this file's neighbours draw.</summary>
    static partial void AddTextViews(Dictionary<msgModule, Func<Node>> views);

    /// <summary>The views of reports, forms and pictures.</summary>
    static partial void AddReportViews(Dictionary<msgModule, Func<Node>> views);
}
