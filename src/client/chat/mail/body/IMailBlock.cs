using _MessageDetails = QuorinUProtocols._MessageDetails;

namespace Tarvold.Client;

/// <summary>A view that draws one kind of block of a mail's body.</summary>
public interface IMailBlock
{
    /// <summary>Draws the block into its container, which the view covers.</summary>
    /// <returns>The container's height, or null when the view sets it itself, now or later.</returns>
    double? Set(MailBlock block);
}

/// <summary>One block of a mail's body as a view receives it: its fields, its mail and the container it fills.</summary>
/// <param name="Fields">The block's text cut at every field separator, empty fields kept; a text block's text whole.</param>
/// <param name="Letter">The whole body is a letter: headings and text alone.</param>
public readonly record struct MailBlock(_MessageDetails Message, int Index, string[] Fields, bool Letter, ModuleP Container)
{
    public msgModule Type => Message.m[Index];

    /// <summary>A field, or "" past the last.</summary>
    public string Field(int index) => index < Fields.Length ? Fields[index] : "";

    /// <summary>A field's parts, cut at the record separator.</summary>
    public string[] Parts(int index) => Field(index).Split(ModuleP.PartSeparator);

    /// <summary>A field's list entries, cut at the list separator.</summary>
    public string[] Entries(int index) => Field(index).Split(ModuleP.EntrySeparator);
}
