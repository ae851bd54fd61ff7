namespace Tarvold.Engine;

// What a player reads.
public partial class Driver
{
    const int LongestQuote = 60;

    /// <summary>Whether a text is shown in capitals is a matter of its style.</summary>
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// The forms in which a text that a script names can be read: itself, and, where the game shows another language,
    /// what stands for it there. Scripts name texts as they read in one language.
    /// </summary>
    public Func<string, IEnumerable<string>> Readings { get; set; } = text => [text];

    /// <summary>Every text that can be read, in drawing order, without markup and with single spaces.</summary>
    public IReadOnlyList<string> Texts => [.. ShownTexts().Where(Sight.CanSee).Select(TextOf)];

    /// <summary>Whether a text that can be read contains this one.</summary>
    public bool Shows(string text, string? within = null) => Containing(text, within).Any(Sight.CanSee);

    /// <summary>Waits until a text can be read. An empty text is in every one, so it proves nothing and fails.</summary>
    public void AssertShows(string text, string? within = null)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw Failure($"An empty text was named to be seen{(within is null ? "" : $" within \"{within}\"")}.");
        if (!Eventually(() => Shows(text, within), Patience))
            throw Failure($"Cannot see {Describe(text, within)}: {Excuse(Containing(text, within))}.");
    }

    public void AssertDoesNotShow(string text, string? within = null)
    {
        if (!Eventually(() => !Shows(text, within), Patience))
            throw Failure($"{Describe(text, within)} can still be seen.");
    }

    /// <summary>The nodes that can be seen to show exactly this text, in drawing order.</summary>
    public IReadOnlyList<Node> FindAll(string text, string? within = null) =>
        [.. Matching(text, within).Where(Sight.CanSee)];

    /// <summary>An error that also tells what is on the screen.</summary>
    public DriverException Failure(string message)
    {
        var quotes = Texts.Select(text => $"\"{(text.Length > LongestQuote ? text[..LongestQuote] + '…' : text)}\"");
        return new($"{message}\nOn the screen: {string.Join(", ", quotes.DefaultIfEmpty("no text"))}");
    }

    static string TextOf(Node node) =>
        Squeeze(node switch { Label label => label.PlainText, InputField field => field.Text, _ => "" });

    static string Squeeze(string text) => string.Join(' ', text.Split().Where(word => word != ""));

    static string Describe(Target target, string? within) =>
        $"{target}{(within is null ? "" : $" within \"{within}\"")}";

    static string Excuse(IEnumerable<Node> nodes) => string.Join(
        "; ", nodes.Select(node => $"{node} {Sight.Obstacle(node)}").Distinct().DefaultIfEmpty("it is not there"));

    /// <summary>
    /// The candidates in the smallest panel around an anchor that holds any. The search does not stray into the
    /// twins of the anchor's panel, which are the other rows of its list.
    /// </summary>
    static IEnumerable<Node> Beside(Node anchor, List<Node> candidates)
    {
        for (var panel = anchor; panel.Parent is { Parent: not null } outer; panel = outer)
        {
            var found = candidates.FindAll(candidate => candidate.IsWithin(outer));
            if (found.Count > 0)
                return found.Where(node => !Sight.Lineage(node).Any(it => it.Parent == outer && AreTwins(it, panel)));
        }
        return [];
    }

    static bool AreTwins(Node a, Node b) => a != b && a.Children.Count > 1 && a.Name == b.Name
        && a.Children.Select(child => child.Name).SequenceEqual(b.Children.Select(child => child.Name));

    string Excuse(Target target, string? within) =>
        Excuse(target.Node is { } node ? [node] : Matching(target.Text, within));

    IEnumerable<Node> ShownNodes() => Root.Subtree().Where(node => node.IsShown);

    IEnumerable<Node> ShownTexts() => ShownNodes().Where(node => TextOf(node) != "");

    IEnumerable<Node> Matching(string? text, string? within)
    {
        var forms = FormsOf(text ?? "");
        return TextsWhere(it => forms.Any(form => it.Equals(form, AnyCase)), within);
    }

    IEnumerable<Node> Containing(string text, string? within)
    {
        var forms = FormsOf(text);
        return TextsWhere(it => forms.Any(form => it.Contains(form, AnyCase)), within);
    }

    /// <summary>Digits count as the player reads them, which in Arabic are its own.</summary>
    List<string> FormsOf(string text) => [.. Readings(text).Prepend(text).Select(Squeeze)
        .Select(form => TextStyle.EasternDigits ? Bidi.WithEasternDigits(form) : form).Distinct()];

    IEnumerable<Node> TextsWhere(Func<string, bool> matches, string? within)
    {
        var candidates = ShownTexts().Where(node => matches(TextOf(node))).ToList();
        if (within is null)
            return candidates;
        var named = ShownNodes().Where(node => node.Name == within).ToList();
        var anchors = Matching(within, null).Where(anchor => named.Count == 0).ToList();
        if (anchors.Exists(Sight.CanSee))
            anchors.RemoveAll(anchor => !Sight.CanSee(anchor));
        return candidates.Where(node => named.Exists(node.IsWithin))
            .Union(anchors.SelectMany(anchor => Beside(anchor, candidates)));
    }

    /// <summary>The one node with that text that can be pressed; a button wins over a heading.</summary>
    Node? ChoosePressable(string? text, string? within)
    {
        var reachable = Matching(text, within).Where(node => Sight.PressPoint(node) is not null).ToList();
        var onButtons = reachable.FindAll(node => Sight.ControlAt(node) is Button { IsFlat: false });
        var choices = (onButtons.Count > 0 ? onButtons : reachable)
            .DistinctBy(node => Sight.ControlAt(node) ?? node)
            .ToList();
        return choices.Count <= 1
            ? choices.FirstOrDefault()
            : throw Failure($"{Describe(text ?? "", within)} could be any of {string.Join(", ", choices)}.");
    }
}
