using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>
/// Every record of the session: the login, the servers' notices and the badges that has a code, in the order of the
/// codes; a test notices one that is missing. The generator cannot tell <c>_Nick</c> from <c>Nick</c>, so one of each
/// such pair is given another name here.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(QuorinUProtocols.Ping))]
[JsonSerializable(typeof(Protocols._User))]
[JsonSerializable(typeof(Protocols._BanWindow))]
[JsonSerializable(typeof(Protocols._Error))]
[JsonSerializable(typeof(Protocols._Setup), TypeInfoPropertyName = "OnSetup")]
[JsonSerializable(typeof(Protocols._NotifAllyHelp))]
[JsonSerializable(typeof(Protocols._NotifAllyApply))]
[JsonSerializable(typeof(Protocols._NotifDiaGF))]
[JsonSerializable(typeof(Protocols._NotifDiaStore))]
[JsonSerializable(typeof(Protocols._NotifVip))]
[JsonSerializable(typeof(Protocols._NotifAllyInvite))]
[JsonSerializable(typeof(Protocols._SetupVersion))]
[JsonSerializable(typeof(Protocols._NotifFriend))]
[JsonSerializable(typeof(Protocols._CommentRequest))]
[JsonSerializable(typeof(Protocols._NotifAllyGift))]
[JsonSerializable(typeof(Protocols._NotifAllyIncomingGift))]
[JsonSerializable(typeof(Protocols._NotifAllyMining))]
[JsonSerializable(typeof(Protocols._info), TypeInfoPropertyName = "OnInfo")]
[JsonSerializable(typeof(Protocols._MiniMessagePopup))]
[JsonSerializable(typeof(Protocols._IdfaPromptWindow))]
[JsonSerializable(typeof(Protocols._NotifIndustryCollectableSlots))]
[JsonSerializable(typeof(Protocols._NotifAllyZoneResourceCollect))]
[JsonSerializable(typeof(Protocols.Login))]
[JsonSerializable(typeof(Protocols.Setup))]
[JsonSerializable(typeof(Protocols.info))]
[JsonSerializable(typeof(Protocols.NotifPromptWindowResponse))]
[JsonSerializable(typeof(Protocols.idfaPromptWindowResponse))]
[JsonSerializable(typeof(QuorinUProtocols.Login), TypeInfoPropertyName = "AccountLogin")]
[JsonSerializable(typeof(QuorinUProtocols.ServerDown))]
[JsonSerializable(typeof(QuorinUProtocols.Gyro))]
[JsonSerializable(typeof(QuorinUProtocols.TermsAccept))]
[JsonSerializable(typeof(QuorinUProtocols.idfaSave))]
[JsonSerializable(typeof(QuorinUProtocols.CommentRequestWent))]
[JsonSerializable(typeof(QuorinUProtocols.CommentRequestStar))]
[JsonSerializable(typeof(QuorinUProtocols.PushIdSave))]
[JsonSerializable(typeof(QuorinUProtocols.ClientErrorReport))]
[JsonSerializable(typeof(QuorinUProtocols.installReferrer))]
[JsonSerializable(typeof(QuorinUProtocols._ForwardServer))]
[JsonSerializable(typeof(QuorinUProtocols._ServerDown), TypeInfoPropertyName = "OnServerDown")]
[JsonSerializable(typeof(QuorinUProtocols._ServerClosing))]
sealed partial class SessionContext : JsonSerializerContext;
