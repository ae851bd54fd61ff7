namespace Tarvold.Client;

// The alliance's requests that go to the account server: founding one.
public static partial class RequestChat
{
    public static bool AllCreate(
        string name, string tag, int bg, int bgColor, int pattern, int patternColor, Languages lang, bool allowAll) =>
        Send(new QuorinUProtocols.AllCreate
        {
            n = name,
            t = tag,
            a = Utils.BoolToByte(allowAll),
            l = lang,
            b = bg,
            c = bgColor,
            p = patternColor,
            r = pattern,
        });
}
