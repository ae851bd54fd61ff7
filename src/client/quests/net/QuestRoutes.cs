/*
 * Binds incoming tutorial, quest and daily-reward messages to static handlers in Coming, which
 * pass them on to the tutorial, the side list or the quest window.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The tutorial, the quests and the daily rewards.</summary>
sealed class QuestRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        on.On<_Tutorial>(Coming.TutorialMsg);
        on.On<_QuestLeft>(Coming.QuestLeft);
        on.On<_leftQuestCollect>(Coming.LeftQuestCollect);
        on.On<_DailyLogin>(Coming.DailyLogin);
        on.On<_QuestMenuLeft>(Coming.QuestMenuLeft);
        on.On<_QuestTitleAndRow>(Coming.QuestTitleAndRow);
        on.On<_QuestDailyFortune>(Coming.QuestDailyFortune);
        on.On<_QuestDaily>(Coming.QuestDaily);
        on.On<_QuestNotifications>(Coming.QuestNotifications);
        on.On<_QuestCommunity>(Coming.QuestCommunity);
        // Bound by message code instead of by type, as its handler takes no message.
        on.On(MessageCode.OnMovieStart, ComingChat.MovieStart);
    }
}
