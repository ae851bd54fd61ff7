/*
 * Makes the data folder unwritable in the middle of a game, changes the world and a preference,
 * then restores the folder and checks that the latest values of both are on disk.
 */
namespace Tarvold.Journeys;

public sealed class DataFolderJourneys
{
    const string PreferenceKey = "KEPT";

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_everything_is_saved_once_it_can_be()
    {
        using var folder = new TemporaryFolder();
        Game.Play(new GameStart { Folder = folder.Path }, game =>
        {
            game.Allow("cannot be");
            var aside = game.Folder + "-aside";
            Directory.Move(game.Folder, aside);
            // A file now stands at the folder's path, so the folder cannot simply be created
            // again.
            File.WriteAllText(game.Folder, "");

            Change(game, "Renamed", 1);
            game.AssertShows("because the data folder cannot be written");
            game.Tap("OK");
            Change(game, "Renamed again", 2);
            // The second failed save must stay silent, since the player has already been told.
            Assert.False(PopupPrefab.IsActive(PopupNames.Error));

            File.Delete(game.Folder);
            Directory.Move(aside, game.Folder);
            Change(game, "Renamed at last", 3);
            Assert.Contains("Renamed at last", File.ReadAllText(Path.Combine(game.Folder, "world.json")));
            Assert.Contains("\"3\"", File.ReadAllText(Path.Combine(game.Folder, "preferences.json")));
            // No half-finished *.new file may be left beside the saved ones.
            Assert.Empty(Directory.GetFiles(game.Folder, "*.new"));
        });
    }

    static void Change(Game game, string name, int preference)
    {
        game.Sandbox.With(world => world.Player.Name = name);
        Preferences.SetInt(PreferenceKey, preference);
        Preferences.Save();
        game.Wait(seconds: 6);
    }
}
