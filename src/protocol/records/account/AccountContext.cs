using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the account, the profile and the name and avatar that has a code, in the order of the codes; a test
/// notices one that is missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each such pair is
/// given another name here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(Protocols._Stats), TypeInfoPropertyName = "OnStats")]
[JsonSerializable(typeof(Protocols._AllStats), TypeInfoPropertyName = "OnAllStats")]
[JsonSerializable(typeof(Protocols._ProfileStats), TypeInfoPropertyName = "OnProfileStats")]
[JsonSerializable(typeof(Protocols._Profile), TypeInfoPropertyName = "OnProfile")]
[JsonSerializable(typeof(Protocols._SetChar), TypeInfoPropertyName = "OnSetChar")]
[JsonSerializable(typeof(NullPro._MainMenu), TypeInfoPropertyName = "OnMainMenu")]
[JsonSerializable(typeof(Protocols.Stats))]
[JsonSerializable(typeof(Protocols.AllStats))]
[JsonSerializable(typeof(Protocols.ProfileStats))]
[JsonSerializable(typeof(Protocols.Profile))]
[JsonSerializable(typeof(Protocols.SetChar))]
[JsonSerializable(typeof(Protocols.MainMenu))]
[JsonSerializable(typeof(QuorinUProtocols.Nick))]
[JsonSerializable(typeof(QuorinUProtocols.NickCheck))]
[JsonSerializable(typeof(QuorinUProtocols.ChangeUserName))]
[JsonSerializable(typeof(QuorinUProtocols.Support))]
[JsonSerializable(typeof(QuorinUProtocols.ChangeAvatar))]
[JsonSerializable(typeof(QuorinUProtocols.SupportForm))]
[JsonSerializable(typeof(QuorinUProtocols.SupportReply))]
[JsonSerializable(typeof(QuorinUProtocols.SupportSearch))]
[JsonSerializable(typeof(QuorinUProtocols.SupportClose))]
[JsonSerializable(typeof(QuorinUProtocols.ReferenceSet))]
[JsonSerializable(typeof(QuorinUProtocols.Reference))]
[JsonSerializable(typeof(QuorinUProtocols.ReferenceReset))]
[JsonSerializable(typeof(QuorinUProtocols.AccountDeleteRequest))]
[JsonSerializable(typeof(QuorinUProtocols.AccountDeletePage))]
[JsonSerializable(typeof(QuorinUProtocols.AccountList))]
[JsonSerializable(typeof(QuorinUProtocols.ServerList))]
[JsonSerializable(typeof(QuorinUProtocols.ChangeServer))]
[JsonSerializable(typeof(QuorinUProtocols.AccountFav))]
[JsonSerializable(typeof(QuorinUProtocols.ChangeLogOpen))]
[JsonSerializable(typeof(QuorinUProtocols.ChangeLogCollect))]
[JsonSerializable(typeof(QuorinUProtocols._Nick), TypeInfoPropertyName = "OnNick")]
[JsonSerializable(typeof(QuorinUProtocols._NickCheck), TypeInfoPropertyName = "OnNickCheck")]
[JsonSerializable(typeof(QuorinUProtocols._QuorinItemList))]
[JsonSerializable(typeof(QuorinUProtocols._Support), TypeInfoPropertyName = "OnSupport")]
[JsonSerializable(typeof(QuorinUProtocols._Reference), TypeInfoPropertyName = "OnReference")]
[JsonSerializable(typeof(QuorinUProtocols._AccountDeletePage), TypeInfoPropertyName = "OnAccountDeletePage")]
[JsonSerializable(typeof(QuorinUProtocols._AccountList), TypeInfoPropertyName = "OnAccountList")]
[JsonSerializable(typeof(QuorinUProtocols._ServerList), TypeInfoPropertyName = "OnServerList")]
[JsonSerializable(typeof(QuorinUProtocols._ChangeLogOpen), TypeInfoPropertyName = "OnChangeLogOpen")]
[JsonSerializable(typeof(QuorinUProtocols._NotifChangeLog))]
sealed partial class AccountContext : JsonSerializerContext;
