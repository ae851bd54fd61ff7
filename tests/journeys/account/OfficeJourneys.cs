/*
 * Plays the office, where a player picks a counsellor, a pet, an avatar, a name or a photo, both
 * inside the tutorial and outside it. Most journeys begin with OpenOffice or OpenName, which send
 * the opening request and wait for the window. The picked counsellor and pet are held in the
 * static OvalOffice.updateVice and updatePet until Accept sends them. Many checks count the
 * messages sent since the game began, so the request made by OpenOffice itself is part of those
 * counts. AssertWhole and AssertFills check the layout.
 */
using Protocols;
using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Journeys;

public sealed class OfficeJourneys
{
    [Fact]
    public void A_new_player_is_shown_the_counsellor_then_the_pet_and_the_dice_sends_only_the_avatar() =>
        Game.Play(game =>
    {
        var office = OpenOffice(game);
        game.AssertHandBeside(office.noVice);
        // The pet cannot be chosen before the counsellor, so this tap opens nothing.
        game.Tap(game.Named("btnPet"));
        Assert.False(PopupPrefab.IsActive(PopupNames.SelectViceAndPet));

        game.Tap(game.Named("btnVice"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        // Nobody is picked yet, so Accept starts out grey.
        Assert.True(game.Named("btnAccept") is MvButton { IsGray: true });
        AssertWhole(game.Shown<SelectViceAndPet>());
        game.Tap(game.Named("Counsellor1"));
        game.AssertShows("Glad to be on your side, Chief. We have a whole world to rebuild, so let's get to work!");
        game.Tap(game.Named("btnAccept"));
        // Accepting the counsellor moves the pointing hand on to the empty pet card and ends the
        // glow of the counsellor's button.
        game.WaitUntil(() => HandAnim.Instance.Parent == office.noPet);
        game.AssertHandBeside(office.noPet);
        Assert.False(office.btnVice.IsAnimated);

        game.Tap(game.Named("btnPet"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        Assert.Equal(0, OvalOffice.updatePet);
        AssertWhole(game.Shown<SelectViceAndPet>());
        game.Tap(game.Named("Pet3"));
        game.Tap(game.Named("btnAccept"));
        game.WaitUntil(() => office.fish.IsShown);
        // The picks are the ids in the tapped names, Counsellor1 and Pet3.
        Assert.Equal((1, 3), (OvalOffice.updateVice, OvalOffice.updatePet));

        // The chosen pet's empty card is gone, and its glow with it.
        Assert.False(office.btnPet.IsAnimated);

        game.Tap(game.Named("btnDice"));
        game.Wait(1);
        Assert.Single(game.Sent(MessageCode.ChangeAvatar));
        // The one SetChar is the request that opened the office; the dice adds none.
        Assert.Single(game.Sent(MessageCode.SetChar));

        game.Tap(game.Named("btnAccept"));
        game.AssertSent($$"""2093~>{"v":{{OvalOffice.updateVice}},"p":{{OvalOffice.updatePet}}}<~""");
        game.WaitUntil(() => !Window.IsActive<OvalOffice>());
        // The dice sent the first ChangeAvatar, and Accept sends the second beside its SetChar.
        Assert.Equal(2, game.Sent(MessageCode.ChangeAvatar).Count);
        game.WaitUntil(() => User.me.uf is { c: >= 0, e: >= 0 });
    });

    /// <summary>Every portrait of the choice shows whole, and four of them fill the popup's width.</summary>
    static void AssertWhole(SelectViceAndPet choice)
    {
        // Single also demands that the popup holds exactly one scroll view.
        var view = choice.Subtree().OfType<ScrollView>().Single();
        var portraits = view.Content.Subtree().OfType<VicePetP>().Where(portrait => portrait.IsShown).ToList();
        // Half a unit of slack keeps tiny differences at the edges from failing the check.
        var room = view.ScreenBounds.Inflated(0.5);
        Assert.All(portraits, portrait => Assert.True(
            room.Contains(portrait.ScreenBounds.Min) && room.Contains(portrait.ScreenBounds.Max), portrait.Name));
        if (portraits.Count == 4)
        {
            // The span runs from the left edge of the first portrait to the right edge of the
            // last, so it relies on the tree listing them from left to right. In a room 1,000 wide
            // it must be between 900 and 1,000.
            var span = portraits[^1].ScreenBounds.Max.X - portraits[0].ScreenBounds.Min.X;
            Assert.InRange(span, 0.9 * room.Size.X, room.Size.X);
        }
    }

    [Fact]
    public void In_the_tutorials_first_step_a_tap_on_the_bare_room_does_not_lock_the_office_and_its_rooms_fill_any_shape() =>
        Game.Play(StartingCity.New, game =>
    {
        // A new city opens the office by itself, so OpenOffice and its request are not used here.
        game.WaitUntil(() => Window.IsActive<OvalOffice>());
        var office = game.Shown<OvalOffice>();
        Assert.Equal(TutorialSteps.ChooseCharacter, Tutorial.currentStep);

        // The count is taken before the taps, so that only requests caused by them would show as a
        // difference.
        var asked = game.Sent(MessageCode.SetChar).Count;

        // The desk, the floor on the left, and the wall on the right: nothing of the office's own.
        var bounds = office.ScreenBounds;
        foreach (var spot in (ReadOnlySpan<Vec2>)[bounds.Center, bounds.Center + new Vec2(-400, -500),
            bounds.Center + new Vec2(700, 350)])
            game.Tap(spot);
        // A wrongly sent request gets a second to appear before its absence is checked.
        game.Wait(1);

        Assert.Equal(asked, game.Sent(MessageCode.SetChar).Count);
        Assert.Empty(game.Sent(MessageCode.ChangeAvatar));
        // The value is null when there is no tutorial, and Assert.False fails on null, so this
        // also demands that the tutorial exists.
        Assert.False(Coming.tutorial?.block.IsShown);

        // The room fills the window of any shape it is resized to.
        AssertFills(game, office.back);
        game.Tap(office.btnVice);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        game.Tap(game.Named("Counsellor1"));
        game.Tap(game.Named("btnAccept"));
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        game.Tap(office.btnAccept);

        // So does the room of the welcome that follows.
        var welcome = Coming.tutorial!.tut1;
        game.WaitUntil(() => welcome.IsShown);
        AssertFills(game, welcome.back);
    });

    static void AssertFills(Game game, Node room)
    {
        // A very wide window comes first, then a tall one. The last size is the one the window
        // keeps for the steps that follow.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(3000, 600), (850, 1600), (1600, 900)])
        {
            game.Resize(width, height);
            // One step has to run after the resize, so that the bounds are read from the new
            // layout.
            game.Step();
            var bounds = room.ScreenBounds.Inflated(1);
            // The screen reaches from zero to Screen.Size, so a rectangle that holds both of these
            // corners covers all of it.
            Assert.True(bounds.Contains(Vec2.Zero) && bounds.Contains(Screen.Size), $"{width}x{height}: {bounds}");
        }
    }

    [Fact]
    public void In_the_tutorials_first_step_the_choice_stays_here_and_the_step_begins_again() => Game.Play(game =>
    {
        // The tutorial must stand at this step before the office opens, so that Accept is handled
        // as part of it.
        game.LeadTutorialAt(TutorialSteps.ChooseCharacter);
        OpenOffice(game);
        game.Tap(game.Named("btnAccept"));

        game.WaitUntil(() => !Window.IsActive<OvalOffice>());
        // The single SetChar comes from OpenOffice. Accept sends nothing in this step; the choice
        // is only kept in the client's user record and in Tutorial.avId.
        Assert.Single(game.Sent(MessageCode.SetChar));
        Assert.Empty(game.Sent(MessageCode.ChangeAvatar));
        Assert.True(User.me.uf is { c: >= 0, e: >= 0 });
        Assert.Equal(1, Tutorial.avId);
    });

    [Fact]
    public void A_name_is_checked_renamed_once_and_paused_and_a_portrait_or_a_photo_is_worn() =>
        Game.Play(StartingCity.Developed, game =>
    {
        // With two rename items, the one that the rename spends leaves one, which must not pay for a second rename.
        game.Sandbox.With(world => world.Stock[Nickname.RenameItem] = 2);
        var name = OpenName(game);
        Assert.Equal(5, name.chosen.Current?.Id);

        game.Fill(name.inpName, "Al");
        game.Press(Engine.Key.Enter);
        // Two letters are too few: the status mark appears, buying is greyed and the text turns
        // orange.
        game.WaitUntil(() => name.statusFalse.IsShown);
        Assert.True(name.btnBuy.IsGray);
        Assert.Equal(Theme.Orange, name.inpName.TextColor);

        game.Fill(name.inpName, "Lady Ash");
        game.Press(Engine.Key.Enter);
        // Buying opens only once the new name has passed its check, so the tap has to wait for it.
        game.WaitUntil(() => !name.btnBuy.IsGray);
        game.Tap(name.btnBuy);
        game.AssertSent("""4220~>{"n":"Lady Ash"}<~""");
        game.WaitUntil(() => name.OutTime.IsShown);
        // A pause of one day, one hour, one minute and one second puts 01 in each of the four
        // fields.
        Assert.Equal(["01", "01", "01", "01"], [name.txtDay.Text, name.txtHour.Text, name.txtMin.Text, name.txtSec.Text]);
        game.Wait(2);
        // No trace of the earlier refusal may be left: mark, warning and colour are all back to
        // normal.
        Assert.Equal((false, "", Theme.Text), (name.statusFalse.IsShown, name.txtWarning.Text, name.inpName.TextColor));
        // The pushed list says that one rename item is left. It must not set off another rename,
        // so the whole journey still counts a single ChangeUserName.
        game.Push(new QuorinUProtocols._QuorinItemList { o = [Nickname.RenameItem], c = [1] }, ServerNames.Quorin);
        game.Wait(1);
        Assert.Single(game.Sent(MessageCode.ChangeUserName));
        Assert.Equal(1, game.Stock(Nickname.RenameItem));

        game.Tap(game.Named("Avatar7"));
        game.Tap(name.btnAccept);
        game.AssertSent("""4236~>{"a":7,"r":0}<~""");
        game.WaitUntil(() => User.me.uf is { r: 7 });

        // The office is still open, so it is not requested a second time.
        name = OpenName(game, opened: true);
        var path = Path.Combine(game.Folder, "portrait.png");
        File.WriteAllBytes(path, Png(1000, 2000));
        // The folder has to be set, and the picture written, before the gallery button lists the
        // files.
        PhotoFiles.folder = game.Folder;
        game.Tap(game.Named("btnGallery"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.PhotoFiles));
        game.Tap(game.Named("portrait.png"));
        game.WaitUntil(() => Window.IsActive<PhotoEditor>());
        var editor = game.Shown<PhotoEditor>();
        // At this scale the photo of 1,000 by 2,000 measures 510 by 1,020.
        Assert.Equal(0.51, editor.pHandler.locScale, precision: 6);

        game.Drag(Screen.Center, new(0, 600));
        // The drag asks for 600 but the photo is stopped at 260, the upper end of its range; -260
        // is the lower.
        Assert.Equal(260, editor.pHandler.background.Y, precision: 6);
        game.Fling(Screen.Center, new(0, -200));
        // The position at release is kept to prove that the photo glides on afterwards: it must
        // end at least 1 further down, yet not beyond -260.
        var released = editor.pHandler.background.Y;
        game.Wait(1);
        Assert.InRange(editor.pHandler.background.Y, -260, released - 1);
        game.Wheel(Screen.Center, 3);
        Assert.True(editor.pHandler.locScale > 0.51);
        game.Tap(game.Named("btnRotateLeft"));
        Assert.Equal(90, editor.imgPhoto.Rotation);
        game.Tap(game.Named("btnReset"));
        Assert.Equal(0, editor.imgPhoto.Rotation);
        game.Tap(game.Named("btnAccept"));

        game.AssertSent($$"""4228~>{"u":[{{User.me.uf!.u}}],"t":12}<~""");
        var office = game.Shown<OvalOffice>();
        // The office wears the editor's own texture straight away, while the user record is waited
        // for below.
        Assert.Same(PhotoEditor.textureCam, office.avIco.Sprite);
        Assert.Equal(new Vec2(191, 191), PhotoEditor.textureCam?.Size);
        game.WaitForRealWork(() => User.me.uf is { r: < 0 });
        Assert.Equal(-1, Client.Support.lastTicket);
    });

    [Fact]
    public void The_rename_follows_the_typing_says_its_price_and_keeps_the_avatar_picked_and_the_window_s_place() =>
        Game.Play(StartingCity.Developed, game =>
    {
        // Without a rename item the rename has to be paid for, so the button shows a price.
        game.Sandbox.With(world => world.Stock[Nickname.RenameItem] = 0);
        var name = OpenName(game);
        Assert.True(name.txtPrice.IsShown);
        Assert.Same(name.txtPrice, name.btnBuy.txtDia);
        // The text is kept so that the confirming popup can be checked for the same price.
        var price = name.txtPrice.Text;
        Assert.NotEqual("0", price);

        game.Tap(game.Named("Avatar7"));
        Assert.Same(AvatarArt.Of(7), name.avIco.Sprite);

        game.Fill(name.inpName, "Lady Ash");
        // Enter is not pressed here: the check follows the typing alone, and the field keeps its
        // focus.
        game.WaitUntil(() => !name.btnBuy.IsGray);
        Assert.True(name.inpName.IsFocused);
        var place = name.ScreenBounds;
        game.Tap(name.btnBuy);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.AcceptDia));
        game.AssertShows(price);
        game.Tap(game.Named(Words.Confirm));
        game.AssertSent("""4220~>{"n":"Lady Ash"}<~""");
        game.WaitUntil(() => name.OutTime.IsShown);
        game.Wait(1);
        Assert.Equal(place, name.ScreenBounds);
        // Avatar 7 was picked but never accepted, and the answer to the rename must not reset it.
        Assert.Equal(7, name.chosen.Current?.Id);
        Assert.Same(AvatarArt.Of(7), name.avIco.Sprite);
        Assert.Equal("Lady Ash", name.inpName.Text);
    });

    [Fact]
    public void The_choice_goes_by_id_whatever_the_order_and_empty_lists_pick_nothing() => Game.Play(game =>
    {
        OpenOffice(game);
        // The lists are in reverse order, so counsellor 0 stands at index 1. Choosing by index
        // instead of by id would give counsellor 1.
        game.Push(new _SetChar { a = 1, v = 0, p = 2, i = [1, 0], e = [3, 2] });
        game.Tap(game.Named("changeVice"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        var chosen = game.Shown<SelectViceAndPet>().chosen.Current!;
        Assert.Equal(0, chosen.Id);
        // The portrait is the first image left once empty ones, the card and the rim are skipped.
        Assert.Same(SpriteManager.Counselor(0), chosen.Children.OfType<Image>().Select(image => image.Sprite)
            .First(sprite => sprite is not null && sprite != Skin.Card && sprite != Skin.Rim));
        PopupPrefab.Close();
        game.Wait(0.5);

        // With nobody to choose from, Accept sends nothing and the office stays open; the only
        // SetChar is the one that opened it.
        game.Push(new _SetChar { a = 1, v = -1, p = -1, i = [], e = [] });
        game.Tap(game.Named("btnAccept"));
        game.Wait(1);
        Assert.Equal((-1, -1), (OvalOffice.updateVice, OvalOffice.updatePet));
        Assert.Single(game.Sent(MessageCode.SetChar));
        Assert.True(Window.IsActive<OvalOffice>());
    });

    /// <summary>
    /// Each row gives the button that opens the choice, the name prefix of its portraits, the id
    /// picked by the pushed message and the id to change to.
    /// </summary>
    [Theory]
    [InlineData("changeVice", "Counsellor", 0, 1)]
    [InlineData("changePet", "Pet", 2, 3)]
    public void Picking_another_candidate_moves_the_frame_to_it(string opener, string kind, int before, int after) =>
        Game.Play(game =>
        {
            OpenOffice(game);
            game.Push(new _SetChar { a = 1, v = 0, p = 2, i = [1, 0], e = [3, 2] });
            game.Tap(game.Named(opener));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            var choice = game.Shown<SelectViceAndPet>();
            // Both frames are fetched before the tap, so the same two are compared before and
            // after it.
            var frames = new[] { before, after }.Select(id => ((VicePetP)game.Named($"{kind}{id}")).green).ToList();
            Assert.Equal([true, false], frames.Select(frame => frame.IsShown));

            game.Tap(game.Named($"{kind}{after}"));
            Assert.Equal([false, true], frames.Select(frame => frame.IsShown));
            Assert.Equal(after, choice.chosen.Current?.Id);
        });

    /// <summary>
    /// Opens the office by asking with -1 for both picks, once the game is playable. Callers that
    /// count SetChar messages must allow for this one.
    /// </summary>
    static OvalOffice OpenOffice(Game game)
    {
        game.WaitUntilPlayable();
        Request.SetChar(-1, -1);
        game.AssertSent("""2093~>{"v":-1,"p":-1}<~""");
        game.WaitUntil(() => Window.IsActive<OvalOffice>());
        return game.Shown<OvalOffice>();
    }

    /// <summary>
    /// Opens the name window through the avatar in the office. Pass opened as true when the office
    /// is already on screen; otherwise it is opened first, which sends one more SetChar.
    /// </summary>
    static Nickname OpenName(Game game, bool opened = false)
    {
        if (!opened)
            OpenOffice(game);
        game.Tap(game.Named("avIco"));
        game.AssertSent("4203~>{}<~");
        game.WaitUntil(() => Window.IsActive<Nickname>());
        game.Wait(0.5);
        return game.Shown<Nickname>();
    }

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        // ToArray copies the encoded bytes, so they outlive the bitmap that is disposed on return.
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
