using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the shop that has a code, in the order of the codes; a test notices one that is missing. The
/// generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given another name here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._GrowthFund), TypeInfoPropertyName = "OnGrowthFund")]
[JsonSerializable(typeof(Protocols._DIAStore), TypeInfoPropertyName = "OnDIAStore")]
[JsonSerializable(typeof(Protocols._DIAVip), TypeInfoPropertyName = "OnDIAVip")]
[JsonSerializable(typeof(Protocols._DIAFirstBuy), TypeInfoPropertyName = "OnDIAFirstBuy")]
[JsonSerializable(typeof(Protocols._DIAMenu), TypeInfoPropertyName = "OnDIAMenu")]
[JsonSerializable(typeof(Protocols._DIAVelkStore), TypeInfoPropertyName = "OnDIAVelkStore")]
[JsonSerializable(typeof(Protocols._VipLevelUp))]
[JsonSerializable(typeof(Protocols.GrowthFund))]
[JsonSerializable(typeof(Protocols.GrowthFundCollect))]
[JsonSerializable(typeof(Protocols.DIAStore))]
[JsonSerializable(typeof(Protocols.DIAStoreCollect))]
[JsonSerializable(typeof(Protocols.DIAVip))]
[JsonSerializable(typeof(Protocols.DIAFirstBuy))]
[JsonSerializable(typeof(Protocols.DIAVipCollect))]
[JsonSerializable(typeof(Protocols.DIAMenu))]
[JsonSerializable(typeof(Protocols.DIAVelkStore))]
sealed partial class ShopContext : JsonSerializerContext;
