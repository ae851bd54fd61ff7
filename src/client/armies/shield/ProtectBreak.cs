using Protocols;

namespace Tarvold.Client;

/// <summary>The popup that asks before a march ends the city's shield.</summary>
public sealed class ProtectBreak : Popup
{
    /// <summary>The preference that holds the day of the year on which the player wants no more questions.</summary>
    const string QuietDay = "PROTECT_REM";

    const double FrameWidth = 900;
    const double FrameHeight = 575;
    const double HeightWithToggle = 675;

    /// <summary>The record of the last march, to be sent again on a yes.</summary>
    public static object? lastMessage;

    /// <summary>The code of <see cref="lastMessage"/>.</summary>
    public static short lastMsgId;

    readonly Label txtInfo;
    readonly MvToggle remainder;

    public ProtectBreak() : base(FrameWidth, FrameHeight) => SetContent(
        Ui.CenteredColumn(Space.L,
            Ui.Emblem(Symbol.ShieldOff, Tone.Danger),
            txtInfo = Ui.Message(),
            remainder = Ui.Checkbox(Words.DoNotAskAgainToday)).Growing(),
        Ui.EvenRow(Ui.Button(Words.No, CloseTop, Tone.Neutral), Ui.Button(Words.Yes, Accept, Tone.Danger)));

    /// <summary>Whether the player has asked not to be reminded today.</summary>
    public static bool IsWaived => Preferences.GetInt(QuietDay, -1) == Clock.UtcNow.DayOfYear;

    /// <summary>Sends the last march or redirection again, this time with leave to end the shield.</summary>
    public static void Send()
    {
        switch (lastMsgId, lastMessage)
        {
            case (MessageCode.Voyage, Voyage march):
                march.p = C.ConvertBoolean(true);
                Request.Send(march);
                break;
            case (MessageCode.RelocateMap, RelocateMap2 redirection):
                redirection.p = C.ConvertBoolean(true);
                Request.Send(redirection);
                break;
        }
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_ProtectBreak>();
        txtInfo.Text = Lang.TryAll(msg.m);
        remainder.Visible = !C.ConvertBoolean(msg.b);
        remainder.SetSilently(false);
        data.outside.Resize(new(FrameWidth, remainder.Visible ? HeightWithToggle : FrameHeight));
    }

    void Accept()
    {
        if (lastMessage is null)
            return;
        if (remainder.IsOn)
        {
            Preferences.SetInt(QuietDay, Clock.UtcNow.DayOfYear);
            Preferences.Save();
        }
        Dismiss();
        Send();
    }
}
