/*
 * Runs a one-time reward as a small state machine driven by a single collect code: the first
 * request moves the saved status from notDone to Collectable, the second moves it to Completed and
 * pays, and later ones are refused.
 */
using Protocols;

namespace Tarvold.Sandbox;

// The community's quest: the first visit to one of the game's pages makes its diamonds collectable.
public sealed partial class QuestBook
{
    public sealed partial class Saved
    {
        public QuestStatus Community { get; set; }
    }

    public const string CommunityCode = "community";

    public const int CommunityReward = 15;

    partial void AnswerCommunity() => SendCommunity();

    partial void CollectCommunity(string code, ref bool answered)
    {
        if (code != CommunityCode)
            return;
        // Set even when the request is then refused, because Collect would otherwise go on to look
        // for the code among its own quests and refuse it a second time.
        answered = true;
        switch (State.Community)
        {
            case QuestStatus.notDone:
                State.Community = QuestStatus.Collectable;
                break;
            case QuestStatus.Collectable:
                State.Community = QuestStatus.Completed;
                Treasury.Grant([(Resource.dia, CommunityReward)], giftLocation.communityCollect, CommunityCode);
                break;
            default:
                Refuse(SpentCode);
                return;
        }
        SendCommunity();
        SendNotifications();
    }

    partial void CountCommunity(Dictionary<int, int> counts) =>
        counts[CommunityMenu] = State.Community == QuestStatus.Collectable ? 1 : 0;

    void SendCommunity() => Send(new _QuestCommunity { s = State.Community, r = CommunityReward });
}
