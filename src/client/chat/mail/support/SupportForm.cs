namespace Tarvold.Client;

/// <summary>One question of a support form: its answer's place, its kind, its label and the options or the answer.</summary>
/// <param name="Slot">The place of the answer among the form's answers.</param>
/// <param name="Rest">The options of a question to be answered, or the answer given.</param>
public readonly record struct FormField(int Slot, FormTypes Type, string Label, string[] Rest)
{
    /// <summary>
    /// The questions of a form's fields after its header, in order. An empty field is passed over and takes no
    /// place, so that the answers are as many as the questions; a field whose kind is no number is left out.
    /// </summary>
    public static IEnumerable<FormField> Read(IEnumerable<string> fields) => fields.Skip(1)
        .Where(field => field.Length > 0)
        .Select((field, slot) => (Parts: field.Split(';'), Slot: slot))
        .Where(it => int.TryParse(it.Parts[0], out _))
        .Select(it => new FormField(
            it.Slot, (FormTypes)int.Parse(it.Parts[0]), it.Parts.ElementAtOrDefault(1) ?? "", [.. it.Parts.Skip(2)]));

    /// <summary>The number of answers that a form with these fields gives.</summary>
    public static int Answers(IEnumerable<string> fields) => Math.Max(0, fields.Count(field => field.Length > 0) - 1);
}
