using System.Net.Http.Headers;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarvold.Sandbox;

/// <summary>The fields of a posted multipart form. A field that is missing or malformed is empty.</summary>
sealed partial class MultipartForm
{
    const string EndOfHeaders = "\r\n\r\n";

    readonly Dictionary<string, string> fields = [];

    public MultipartForm(string? contentType, byte[] body)
    {
        if (!MediaTypeHeaderValue.TryParse(contentType, out var type)
            || type.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value is not { } boundary)
            return;

        // Latin-1 maps bytes to characters one to one, so a picture survives being cut as text.
        var parts = ("\r\n" + Encoding.Latin1.GetString(body)).Split("\r\n--" + boundary.Trim('"'));
        foreach (var part in parts.SkipLast(1))
        {
            if (part.Split(EndOfHeaders, 2) is [var headers, var content]
                && Name().Match(headers) is { Success: true } name)
                fields[name.Groups[1].Value] = content;
        }
    }

    public string Text(string name) => fields.GetValueOrDefault(name, "");

    public long Number(string name) => long.TryParse(Text(name), out var number) ? number : -1;

    public byte[] Bytes(string name) => Encoding.Latin1.GetBytes(Text(name));

    [GeneratedRegex(@"\bname=""?([\w-]+)")]
    private static partial Regex Name();
}
