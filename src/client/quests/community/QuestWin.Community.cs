namespace Tarvold.Client;

// The community's diamonds fly from its panel.
public sealed partial class QuestWin
{
    /// <summary>Does nothing unless the community's panel is shown.</summary>
    public void CollectCommunity(long diamonds)
    {
        if (social.IsShown)
            social.CollectAnim(diamonds);
    }
}
