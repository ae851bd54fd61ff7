using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the commanders that has a code, in the order of the codes; a test notices one that is missing. The
/// generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given another name here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._CommanderMenu), TypeInfoPropertyName = "OnCommanderMenu")]
[JsonSerializable(typeof(Protocols._CommanderMissing))]
[JsonSerializable(typeof(Protocols._CommanderDefender))]
[JsonSerializable(typeof(Protocols._DefenderPage), TypeInfoPropertyName = "OnDefenderPage")]
[JsonSerializable(typeof(Protocols._CommanderSkill), TypeInfoPropertyName = "OnCommanderSkill")]
[JsonSerializable(typeof(Protocols._CommanderSkillInfo), TypeInfoPropertyName = "OnCommanderSkillInfo")]
[JsonSerializable(typeof(Protocols.CommanderMenu))]
[JsonSerializable(typeof(Protocols.CommanderUpgrade))]
[JsonSerializable(typeof(Protocols.convertCard))]
[JsonSerializable(typeof(Protocols.CommanderUseXP))]
[JsonSerializable(typeof(Protocols.CommanderDefenderSelect))]
[JsonSerializable(typeof(Protocols.DefenderPage))]
[JsonSerializable(typeof(Protocols.CommanderSkill))]
[JsonSerializable(typeof(Protocols.CommanderSkillInfo))]
sealed partial class CommandersContext : JsonSerializerContext;
