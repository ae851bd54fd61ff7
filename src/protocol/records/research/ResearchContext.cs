using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the institute's researches that has a code, in the order of the codes; a test notices one that is
/// missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given another name
/// here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._Researches), TypeInfoPropertyName = "OnResearches")]
[JsonSerializable(typeof(Protocols._ResearchDetail), TypeInfoPropertyName = "OnResearchDetail")]
[JsonSerializable(typeof(Protocols._ResearchStatus))]
[JsonSerializable(typeof(Protocols._ResearchInfo), TypeInfoPropertyName = "OnResearchInfo")]
[JsonSerializable(typeof(Protocols._ResearchLevel))]
[JsonSerializable(typeof(Protocols._AllResearches), TypeInfoPropertyName = "OnAllResearches")]
[JsonSerializable(typeof(Protocols._AllResearchDetail), TypeInfoPropertyName = "OnAllResearchDetail")]
[JsonSerializable(typeof(Protocols._AllResearchInfo), TypeInfoPropertyName = "OnAllResearchInfo")]
[JsonSerializable(typeof(Protocols.Research))]
[JsonSerializable(typeof(Protocols.Researches))]
[JsonSerializable(typeof(Protocols.ResearchDetail))]
[JsonSerializable(typeof(Protocols.ResearchInfo))]
[JsonSerializable(typeof(Protocols.AllResearches))]
[JsonSerializable(typeof(Protocols.AllResearch))]
[JsonSerializable(typeof(Protocols.AllResearchDetail))]
[JsonSerializable(typeof(Protocols.AllResearchInfo))]
sealed partial class ResearchContext : JsonSerializerContext;
