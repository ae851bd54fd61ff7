using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the tutorial and the quests that has a code, in the order of the codes; a test notices one that is
/// missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given another name
/// here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._Tutorial))]
[JsonSerializable(typeof(Protocols._QuestLeft))]
[JsonSerializable(typeof(Protocols._leftQuestCollect), TypeInfoPropertyName = "OnLeftQuestCollect")]
[JsonSerializable(typeof(Protocols._DailyLogin))]
[JsonSerializable(typeof(Protocols._QuestMenuLeft))]
[JsonSerializable(typeof(Protocols._QuestTitleAndRow))]
[JsonSerializable(typeof(Protocols._QuestDailyFortune), TypeInfoPropertyName = "OnQuestDailyFortune")]
[JsonSerializable(typeof(Protocols._QuestDaily))]
[JsonSerializable(typeof(Protocols._QuestNotifications))]
[JsonSerializable(typeof(Protocols._QuestCommunity))]
[JsonSerializable(typeof(Protocols.TutorialStep))]
[JsonSerializable(typeof(Protocols.leftQuestCollect))]
[JsonSerializable(typeof(Protocols.QuestMenu))]
[JsonSerializable(typeof(Protocols.DailyLoginCollect))]
[JsonSerializable(typeof(Protocols.QuestCollect))]
[JsonSerializable(typeof(Protocols.QuestDailyFortune))]
[JsonSerializable(typeof(QuorinUProtocols.MovieSkip))]
sealed partial class QuestsContext : JsonSerializerContext;
