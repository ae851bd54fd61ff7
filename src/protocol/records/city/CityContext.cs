using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the city, its buildings and its builders that has a code, in the order of the codes; a test notices
/// one that is missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is given
/// another name here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._City))]
[JsonSerializable(typeof(Protocols._MissingBOR))]
[JsonSerializable(typeof(Protocols._MissingResource))]
[JsonSerializable(typeof(Protocols._Missing))]
[JsonSerializable(typeof(Protocols._BuildingTypes), TypeInfoPropertyName = "OnBuildingTypes")]
[JsonSerializable(typeof(Protocols._MissingObj))]
[JsonSerializable(typeof(Protocols._Accelerate), TypeInfoPropertyName = "OnAccelerate")]
[JsonSerializable(typeof(Protocols._BuildInfo), TypeInfoPropertyName = "OnBuildInfo")]
[JsonSerializable(typeof(Protocols._AccelerateWarning))]
[JsonSerializable(typeof(Protocols._PalaceDesign), TypeInfoPropertyName = "OnPalaceDesign")]
[JsonSerializable(typeof(Protocols._BuildingStatus))]
[JsonSerializable(typeof(Protocols._HelpMe), TypeInfoPropertyName = "OnHelpMe")]
[JsonSerializable(typeof(Protocols._BuildQuee1))]
[JsonSerializable(typeof(Protocols._BuildQuee2))]
[JsonSerializable(typeof(Protocols._TimeToDia), TypeInfoPropertyName = "OnTimeToDia")]
[JsonSerializable(typeof(Protocols._Upgradable))]
[JsonSerializable(typeof(Protocols._BonusObj), TypeInfoPropertyName = "OnBonusObj")]
[JsonSerializable(typeof(Protocols._CityRepairPage), TypeInfoPropertyName = "OnCityRepairPage")]
[JsonSerializable(typeof(Protocols._UserBonus), TypeInfoPropertyName = "OnUserBonus")]
[JsonSerializable(typeof(Protocols.Build))]
[JsonSerializable(typeof(Protocols.Collect))]
[JsonSerializable(typeof(Protocols.CompleteQuee))]
[JsonSerializable(typeof(Protocols.PalaceDesign))]
[JsonSerializable(typeof(Protocols.Buildings))]
[JsonSerializable(typeof(Protocols.Accelerate))]
[JsonSerializable(typeof(Protocols.BuildInfo))]
[JsonSerializable(typeof(Protocols.HelpMe))]
[JsonSerializable(typeof(Protocols.TimeToDia))]
[JsonSerializable(typeof(Protocols.DefenderRepair))]
[JsonSerializable(typeof(Protocols.BonusObj))]
[JsonSerializable(typeof(Protocols.CityRepairPage))]
[JsonSerializable(typeof(Protocols.UserBonus))]
sealed partial class CityContext : JsonSerializerContext;
