namespace Tarvold.Client;

// The rewards of a collected quest fly from where it was shown.
public sealed partial class QuestWin
{
    public void CollectAnim(string questKey, long[] counts, NullPro.ob[] gifts) => Unbuilt.Note();
}
