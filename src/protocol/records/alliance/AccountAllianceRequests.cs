namespace QuorinUProtocols;

/// <summary>Founds an alliance.</summary>
[Code(MessageCode.AllCreate)]
public sealed class AllCreate
{
    public string n = ""; // name
    public string t = ""; // tag
    public byte a; // 1 lets anyone join without applying
    public Languages l; // language
    public int b; // the flag's background
    public int c; // its colour
    public int p; // the pattern's colour
    public int r; // the flag's pattern
}
