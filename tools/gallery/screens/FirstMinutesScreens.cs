/*
 * Plays a new player through the start of the tutorial and stops at the moments to show. The pages
 * of step 1 work the office by hand, with Choose as the shared way through its popup. Later steps
 * are reached by telling the sandbox's Tutoring to skip ahead, after which the script waits for
 * the client to follow. The closing waits give the balloon time to be typed out.
 */
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>A new player's first steps of the tutorial, each as it stands once its balloon is typed out.</summary>
sealed class FirstMinutesScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("tutorial-step-1-office", StartingCity.New, game => game.Wait(1)),
        Page.Screen("tutorial-step-1-choice", StartingCity.New, game =>
        {
            game.Tap(game.Named("btnVice"));
            game.Wait(0.6);
        }),
        Page.Screen("tutorial-step-1-counsellor", StartingCity.New, game =>
        {
            game.Tap(game.Named("btnVice"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            game.Tap(game.Named("Counsellor0"));
            game.Wait(0.6);
        }),
        Page.Screen("tutorial-step-1-pet", StartingCity.New, game =>
        {
            // The first choice is carried through and accepted, while the popup for the pet is
            // left open.
            Choose(game, "btnVice", "Counsellor1");
            game.Tap(game.Named("btnPet"));
            game.Wait(0.6);
        }),
        Page.Screen("tutorial-step-1-chosen", StartingCity.New, game =>
        {
            Choose(game, "btnVice", "Counsellor1");
            Choose(game, "btnPet", "Pet2");
            game.Wait(1);
        }),
        Page.Screen("tutorial-step-1", StartingCity.New, game =>
        {
            Choose(game, "btnVice", "Counsellor1");
            Choose(game, "btnPet", "Pet2");
            // Taken from the office window and not by name, since Choose finds the popup's own
            // button under the name "btnAccept".
            game.Tap(game.Shown<OvalOffice>().btnAccept);
            game.Wait(4);
        }),
        .. Enumerable.Range(2, 7).Select(step => Page.Screen($"tutorial-step-{step}", StartingCity.New, game =>
        {
            // Range takes a start and a count, so 2 and 7 give the steps 2 to 8.
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(step));
            // The skip happens in the sandbox, so the four seconds start once the client has
            // reached the step too.
            game.WaitUntil(() => Tutorial.currentStep == step);
            game.Wait(4);
        })),
        Page.Screen("tutorial-step-4-upgrade", StartingCity.New, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.BuildIronMine));
            // The hand's position is read for the tap below, so the hand has to be shown and given
            // time to settle.
            game.WaitUntil(() => HandAnim.Instance.IsShown);
            game.Wait(2);
            game.Tap(HandAnim.Instance.ScreenPosition);
            game.WaitUntil(() => Window.IsActive<Upgrade>());
            game.Wait(0.5);
        }),
    ];

    /// <summary>Opens the office's choice by its button, picks a portrait and accepts.</summary>
    static void Choose(Game game, string button, string portrait)
    {
        // Both choices use the same popup. Without this wait, the check after the tap could pass
        // on the popup of the choice before, and the portrait would be looked for there.
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        game.Tap(game.Named(button));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        game.Tap(game.Named(portrait));
        game.Tap(game.Named("btnAccept"));
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
    }
}
