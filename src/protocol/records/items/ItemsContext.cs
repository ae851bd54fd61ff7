using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the inventory and the crates that has a code, in the order of the codes; a test notices one that is
/// missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given another name
/// here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._ItemList), TypeInfoPropertyName = "OnItemList")]
[JsonSerializable(typeof(Protocols._Dropzone), TypeInfoPropertyName = "OnDropzone")]
[JsonSerializable(typeof(Protocols._DropContent), TypeInfoPropertyName = "OnDropContent")]
[JsonSerializable(typeof(Protocols._DropOpen))]
[JsonSerializable(typeof(Protocols._Drop))]
[JsonSerializable(typeof(NullPro._ItemMultipleUpdate))]
[JsonSerializable(typeof(Protocols._OverCapacity))]
[JsonSerializable(typeof(Protocols._OverCapacityObj))]
[JsonSerializable(typeof(Protocols.resourceBuy))]
[JsonSerializable(typeof(Protocols.ObjProcess))]
[JsonSerializable(typeof(Protocols.ItemList))]
[JsonSerializable(typeof(Protocols.resourceUse))]
[JsonSerializable(typeof(Protocols.MissingResource))]
[JsonSerializable(typeof(Protocols.Dropzone))]
[JsonSerializable(typeof(Protocols.DropContent))]
sealed partial class ItemsContext : JsonSerializerContext;
