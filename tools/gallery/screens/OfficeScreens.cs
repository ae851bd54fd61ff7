/*
 * Builds the gallery pages of the office, the name and avatar window and the photo editor. The
 * windows are nested: OpenName goes through OpenOffice and taps the avatar there, and the pages
 * continue from whichever they need. After each step that opens something, the code waits for it
 * to be active and then a little longer before going on. SamplePhoto draws the picture for the
 * editor, so no image file is needed.
 */
using SkiaSharp;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The office with its choices, the name and avatar window, and the photo editor.</summary>
sealed class OfficeScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("office-new", game => OpenOffice(game)),
        Page.Screen("office", StartingCity.Developed, game => OpenOffice(game)),
        Page.Screen("office-counsellor", game =>
        {
            OpenOffice(game);
            game.Tap(game.Named("btnVice"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            game.Wait(0.6);
        }),
        Page.Screen("office-pet", game =>
        {
            OpenOffice(game);
            // The counsellor is chosen and accepted before the pet is asked for. Both choices use
            // the same SelectViceAndPet popup.
            game.Tap(game.Named("btnVice"));
            game.Tap(game.Named("Counsellor1"));
            game.Tap(game.Named("btnAccept"));
            game.Tap(game.Named("btnPet"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            game.Wait(0.6);
        }),
        Page.Screen("name-avatar", StartingCity.Developed, game => OpenName(game)),
        Page.Screen("name-price", StartingCity.Developed, game =>
        {
            // With no rename item in stock the window has to offer a price. The stock is emptied
            // before the window opens.
            game.Sandbox.With(world => world.Stock[Nickname.RenameItem] = 0);
            OpenName(game);
            game.Tap(game.Named("Avatar7"));
            game.Fill(game.Named("inpName"), "Lady Ash");
            // The pattern fails for a missing button as well as for a grey one, so the wait lasts
            // until the new name can really be bought.
            game.WaitUntil(() => game.Named("btnBuy") is MvButton { IsGray: false });
        }),
        Page.Screen("name-taken", StartingCity.Developed, game =>
        {
            OpenName(game);
            // Two letters are enough to be refused, and the wait below looks for the text of that
            // refusal.
            game.Fill(game.Named("inpName"), "Al");
            game.Press(Engine.Key.Enter);
            game.WaitUntil(() => game.Shows("This name is too short or contains characters that are not allowed."));
        }),
        Page.Screen("name-cooldown", StartingCity.Developed, game =>
        {
            OpenName(game);
            game.Fill(game.Named("inpName"), "Lady Ash");
            game.Press(Engine.Key.Enter);
            // The rename has to go through first, as the text about the next rename is awaited
            // after it.
            game.Tap(game.Named("btnBuy"));
            game.WaitUntil(() => game.Shows("Next rename in"));
        }),
        Page.Screen("photo-files", StartingCity.Developed, game =>
        {
            OpenName(game);
            // The folders and files are made in the game's own folder so that the list has known
            // entries. The files are empty: their names are enough for a page that opens none of
            // them.
            foreach (var name in (string[])["Holidays", "Family"])
                Directory.CreateDirectory(Path.Combine(game.Folder, name));
            foreach (var name in (string[])["harbour.jpg", "me.png", "team photo.jpeg"])
                File.WriteAllBytes(Path.Combine(game.Folder, name), []);
            // This is static state, not part of the window, and it must be set before the tap that
            // opens the file list.
            PhotoFiles.folder = game.Folder;
            game.Tap(game.Named("btnGallery"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.PhotoFiles));
            game.Wait(0.6);
        }),
        Page.Screen("photo-editor", StartingCity.Developed, game =>
        {
            OpenName(game);
            // Opens the editor with a drawn picture and so passes over the choice of a file.
            Window.Open<PhotoEditor>(editor => editor.Open(SamplePhoto()));
            game.Wait(0.5);
        }),
    ];

    /// <summary>
    /// Returns once the office window is active and has had 0.8 seconds to settle, so callers can
    /// tap its buttons straight away.
    /// </summary>
    static void OpenOffice(Game game)
    {
        Request.SetChar(-1, -1);
        game.WaitUntil(() => Window.IsActive<OvalOffice>());
        game.Wait(0.8);
    }

    static void OpenName(Game game)
    {
        OpenOffice(game);
        game.Tap(game.Named("avIco"));
        game.WaitUntil(() => Window.IsActive<Nickname>());
        game.Wait(0.6);
    }

    /// <summary>A tall picture of a hill under the sky with a sun, so that the crop can be seen.</summary>
    internal static BitmapSprite SamplePhoto()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1400));
        var canvas = surface.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient runs over the full height of 1400, from blue at the top to pale yellow at
        // the bottom.
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1400),
            [SKColor.Parse("#5DA9E9"), SKColor.Parse("#F4D58D")], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
        // A paint with a shader takes its colours from it, so the shader must go before the plain
        // colours of the sun and the hill can show.
        paint.Shader = null;
        paint.Color = SKColor.Parse("#FFD23F");
        canvas.DrawCircle(700, 380, 150, paint);
        paint.Color = SKColor.Parse("#4C8C3A");
        // The oval is centred at (500, 1300) with radii 800 and 420, so it spans x from -300 to
        // 1300 and y from 880 to 1720. The canvas cuts off the sides and the bottom, which leaves
        // a hilltop.
        canvas.DrawOval(500, 1300, 800, 420, paint);
        // The snapshot is an image of its own and stays usable after the surface is disposed.
        return new BitmapSprite("sample-photo", surface.Snapshot());
    }
}
