/*
 * Each method packs its arguments into one protocol object, passes it to Send and returns Send's
 * result. The methods keep no state and check no arguments, so pacing and merging of repeated
 * calls is left to callers such as ChatPanel. Flags pass through ConvertBoolean first, and both
 * values are sent.
 */
using static I.C;

namespace Tarvold.Client;

// The chat's requests to the account server: groups, mutes, friends, searches, translations and shared places.
public static partial class RequestChat
{
    /// <summary>
    /// Names no server, whereas Request.MessageComplaint picks one from the mail folder on screen.
    /// </summary>
    public static bool MessageComplaint(long mid) => Send(new QuorinUProtocols.MessageComplaint { m = mid });

    public static bool GroupCreate(long[] uids) => Send(new QuorinUProtocols.GroupCreate { u = uids });

    public static bool GroupAddUser(long gid, long[] uids) =>
        Send(new QuorinUProtocols.GroupAddUser { u = uids, g = gid });

    public static bool GroupRemoveUser(long gid, long uid, bool isRemove) =>
        Send(new QuorinUProtocols.GroupRemoveUser { u = uid, g = gid, r = ConvertBoolean(isRemove) });

    public static bool GroupGet(long[] gid) => Send(new QuorinUProtocols.GroupGet { g = gid });

    /// <summary>
    /// Carries only the conversation's type and id, nothing about which lines are already loaded.
    /// ChatPanel.AskForPage calls it after a delay, with further pulls held off until it has run.
    /// </summary>
    public static bool MessageGet(msgType type, long sId) =>
        Send(new QuorinUProtocols.MessageGet { t = type, s = sId });

    public static bool GroupChangeName(long gid, string name) =>
        Send(new QuorinUProtocols.GroupChangeName { g = gid, n = name });

    public static bool GroupSetAdmin(long gid, long uid, bool isAdmin) =>
        Send(new QuorinUProtocols.GroupSetAdmin { g = gid, u = uid, s = ConvertBoolean(isAdmin) });

    public static bool MessageFriendAdd(long uid, bool isAdd) =>
        Send(new QuorinUProtocols.MessageFriendAdd { u = uid, b = ConvertBoolean(isAdd) });

    public static bool UserSearch(string nick) => Send(new QuorinUProtocols.UserSearch { n = nick });

    /// <summary>
    /// The enum travels as its number; ChatPanel asks for friends when opening a new chat and for
    /// incomingRequest when opening the friend requests.
    /// </summary>
    public static bool ChatRequest(ChatRequest type) => Send(new QuorinUProtocols.ChatRequest { t = (int)type });

    public static bool MessageFriendBlock(long uid, bool block) =>
        Send(new QuorinUProtocols.MessageFriendBlock { u = uid, b = ConvertBoolean(block) });

    public static bool GroupMute(long gid, bool mute) =>
        Send(new QuorinUProtocols.GroupMute { g = gid, m = ConvertBoolean(mute) });

    public static bool MessageMute(long uid, bool mute) =>
        Send(new QuorinUProtocols.MessageMute { u = uid, m = ConvertBoolean(mute) });

    public static bool MessageTuruncucate() => Send(new QuorinUProtocols.MessageTuruncucate());

    /// <summary>
    /// Sends the wanted state, not a toggle, so ChatPanel.MuteAllChat can drop intermediate taps:
    /// three quick taps from unmuted send one request with true.
    /// </summary>
    public static bool ChatAllMute(bool isMute) =>
        Send(new QuorinUProtocols.ChatAllMute { b = ConvertBoolean(isMute) });

    public static bool ChatTranslate(long mId) => Send(new QuorinUProtocols.ChatTranslate { m = mId });

    public static bool ChatFriends(long uId) => Send(new QuorinUProtocols.ChatFriends { u = uId });

    public static bool ImageUpload(long[] id, msgType type) =>
        Send(new QuorinUProtocols.ImageUpload { u = id, t = type });

    /// <summary>
    /// The conversation's id, sid, travels in u, the field that holds user ids in other requests
    /// here.
    /// </summary>
    public static bool ShareCoord(ulong coord, string desc, msgType type, long sid) =>
        Send(new QuorinUProtocols.ShareCoord { u = sid, c = coord, d = desc, t = type });

    public static bool FindUid(string nick) => Send(new QuorinUProtocols.FindUid { n = nick });

    public static bool AllContacts() => Send(new QuorinUProtocols.AllContacts());
}
