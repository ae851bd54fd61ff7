namespace Tarvold.Protocol;

public static partial class NullPro
{
    /// <summary>The heading of a quest panel.</summary>
    public sealed class QuestTitle
    {
        public string t = ""; // title, a key or a text
        public int b; // picture number
        public long d = -1; // end in UTC ticks, -1 for none
    }
}
