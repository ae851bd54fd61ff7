/*
 * Asks through the adviser for consent to the advertising identifier and, on a separate path,
 * sends that identifier. The only button answers yes through FeedBack, while closing the popup
 * unanswered makes ConsentPopup send a no. SendIdfa does not consult that answer: it starts
 * ReadAndSend as a coroutine, which waits for the device and then addresses the game server and
 * the account server in turn.
 */
namespace Tarvold.Client;

/// <summary>The adviser's request for the advertising identifier, and the sending of that identifier.</summary>
public sealed class AskIdfa : ConsentPopup
{
    public const string Preference = "IDFA";

    const double SecondsBetweenSends = 0.4;

    readonly CompanionStage adviser = new(480, Symbol.Bullhorn);

    public AskIdfa() : base(1282, 820) => SetContent(Ui.Split(
        adviser,
        Ui.Column(
            Statement(Ui.Emblem(Symbol.Bullhorn, Tone.Bright, 190), Ui.Message(Words.AskForTracking)),
            Ui.Button(Words.Accept, () => FeedBack(true))).Growing()).Growing());

    /// <summary>Reads the device's advertising identifier and hands it to both servers.</summary>
    public static void SendIdfa() => MonoInstance.Instance.Run(ReadAndSend());

    public override void Open(popupData data)
    {
        // Clears the answered mark in ConsentPopup; without it a second showing would send no
        // answer.
        base.Open(data);
        adviser.ShowAdviser();
    }

    protected override void Send(bool yes) => Request.idfaPromptWindowResponse(yes);

    static IEnumerator<Wait> ReadAndSend()
    {
        var reading = Device.Platform.ReadAdvertisingId();
        // Result blocks the thread while the reading is unfinished, so the coroutine yields until
        // it is complete.
        yield return Wait.Until(() => reading.IsCompleted);
        var (id, trackingEnabled, error) = reading.Result;
        Log.Warning($"{trackingEnabled} {error}");
        Log.Warning($"Idfa:{Secrets.Blank(id)}");

        yield return Wait.Seconds(SecondsBetweenSends);
        // With an empty id both IdfaSave calls return false and send nothing.
        Request.IdfaSave(id);
        yield return Wait.Seconds(SecondsBetweenSends);
        RequestChat.IdfaSave(id);
    }
}
