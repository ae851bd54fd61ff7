namespace I;

/// <summary>What a chat line holds.</summary>
public enum contentType { text, image, battlereport, agentreport, coordinate, info, admin, support }

/// <summary>The category of a mail or a conversation, and the folder of an uploaded picture.</summary>
public enum msgType
{
    all = -1, player, alliance, battle, spy, log, chat_all, chat_gen, chat_private, archive, chat_group, sent,
    support, profile_photo, serverlog,
}

/// <summary>The colour band of a mail or a short message. The last four are states of a support ticket.</summary>
public enum msgLeftColor { blue, red, green, orange, support_open, support_close, support_due, support_wfr }

/// <summary>The kinds of block in a mail's body.</summary>
public enum msgModule
{
    title, text, subtitle, soldier, item, user, battle, resource, support_message, support_title, support_form_read,
    image, building, user_foragent, seperator_line, itemBig, mine, dmTitle, alliance_foragent, sharedBattleReport,
    sharedAgentReport, battlebonus,
}

/// <summary>The lists of friends and contacts.</summary>
public enum ChatRequest { incomingRequest = 1, outgoingRequest, friends, mute, block }

/// <summary>The kinds of input on a support form.</summary>
public enum FormTypes { ImageUpload, TextArea, radio, inputBox }
