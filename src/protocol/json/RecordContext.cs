using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>Every record that travels on its own. A test notices one that is missing here.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(QuorinUProtocols.Ping))]
sealed partial class RecordContext : JsonSerializerContext;
