/*
 * Asks for consent to notifications beside three sample pictures and sends the answer to the game
 * server. Both buttons go through FeedBack, which answers first and dismisses after, so the no
 * that OnDisable would send finds the question already answered.
 */
namespace Tarvold.Client;

/// <summary>Asks whether the game may show notifications.</summary>
public sealed class EnableNotif : ConsentPopup
{
    public const string Preference = "PUSH";

    public EnableNotif() : base(1072, 800) => SetContent(
        Statement(
            Ui.Emblem(Symbol.BellRing, Tone.Amber, 190),
            Ui.Message(Words.AskForNotifications),
            Ui.Row(
                Topic(SpriteManager.Building(BuildingTypes.barrack)),
                Topic(SpriteManager.Item((int)completeType.research)),
                Topic(CrateArt.Of(CrateArt.FirstId)))),
        Ui.EvenRow(
            Ui.Button(Words.No, () => FeedBack(false), Tone.Neutral),
            Ui.Button(Words.Yes, () => FeedBack(true))));

    protected override void Send(bool yes) => Request.NotifPromptWindowResponse(yes);

    static Image Topic(Sprite? picture) => Ui.Well(Ui.Picture(picture, 170));
}
