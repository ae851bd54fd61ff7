/*
 * Shows the developer's connection screen, the splash and two shared popups. Only the first page
 * starts unlaunched and launches the game itself; the others open their screen directly over a
 * started game, with callbacks that do nothing.
 */
using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>What is shown before the city, and the popups that every feature uses.</summary>
sealed class BootScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("boot-developer", new() { Unstarted = true }, game =>
        {
            // The with expression copies the launch options and changes only IsDeveloper, so the
            // other settings stay as given.
            game.Launch(options => options with { IsDeveloper = true });
            game.WaitForRealWork(() => game.Shows("Connect"));
        }),
        Page.Screen("boot-splash", _ => GameManager.Instance.splash.Show()),
        Page.Screen("popup-question", _ => YesNoQuestion.Ask(Lang.Get(Words.ConfirmLeaveAlliance), () => { })),
        Page.Screen("popup-spend-diamonds", _ =>
            PopupPrefab.Open(PopupNames.AcceptDia, new AcceptDiaPrm("320", () => { }))),
    ];
}
