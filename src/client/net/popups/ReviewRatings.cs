/*
 * Collects a rating of one to five stars and offers a next step that depends on it. Open returns
 * the popup to its unrated state, and hovering only previews a rating by colouring the stars. A
 * click runs OnUpStars, which reports the rating to the account server, locks the row and reveals
 * the fitting button, whose handler then closes the popup.
 */
namespace Tarvold.Client;

/// <summary>Asks for a rating, and leads a pleased player to the store and a displeased one to support.</summary>
public sealed class ReviewRatings : SystemPopup
{
    const int TopRating = 5;
    const int LowestGoodRating = 4;

    readonly CompanionStage pet = new(290, Symbol.Star);
    readonly Image[] stars = [.. Enumerable.Range(0, TopRating).Select(_ => Ui.Icon(Symbol.Star, 84))];
    readonly Image heart = Ui.Icon(Symbol.Heart, 84, Theme.Shortage).Pinned(Anchor.TopRight, -Space.M, -Space.M);
    readonly Label txtInfo = Ui.Message();
    readonly Node starRow;
    readonly Node btnStore;
    readonly Node btnFeedBack;

    public ReviewRatings() : base(835, 546)
    {
        // The index starts at 0 and the rating at 1, so the last star, index 4, reports 5.
        starRow = Ui.Row(0, [.. stars.Select((star, index) => StarButton(star, index + 1))]);
        // The sine makes one full turn per round, so the zoom swings between 0.92 and 1.08 and
        // ends where it began, without a jump.
        pet.Add(heart.Looping(0.9, (icon, share) => icon.Zoom = 1 + 0.08 * Math.Sin(share * Math.Tau)));
        SetContent(
            Ui.Split(pet, Statement(txtInfo, starRow)).Growing(),
            btnStore = Ui.Button(Words.WriteReview, GoStore),
            btnFeedBack = Ui.Button(Words.HelpAndSupport, FeedBack, Tone.Neutral));
    }

    public override void Open(popupData data)
    {
        pet.ShowPet();
        OnEnterStars(0);
        txtInfo.Text = Lang.Get(Words.AskForRating);
        // Letting the row take the pointer again matters on a second showing, because the previous
        // rating locked it.
        starRow.IgnoresPointer = heart.Visible = btnStore.Visible = btnFeedBack.Visible = false;
    }

    static void GoStore()
    {
        GameManager.OpenStorePage();
        RequestChat.CommentRequestWent();
        CloseTop();
    }

    static void FeedBack()
    {
        OpenSupport();
        CloseTop();
    }

    MvButton StarButton(Image star, int count) => Ui.Tappable(star, () => OnUpStars(count)).Named($"Star{count}")
        .Having(new HoverListener(isOver =>
        {
            if (isOver)
                OnEnterStars(count);
        }));

    void OnEnterStars(int count)
    {
        // A count of 3 gilds the indexes 0 to 2; a count of 0 gilds none.
        foreach (var (index, star) in stars.Index())
            star.Tint = index < count ? Theme.Gold : Theme.Edge;
    }

    void OnUpStars(int count)
    {
        RequestChat.CommentRequestStar(count);
        OnEnterStars(count);
        var isPleased = count >= LowestGoodRating;
        // Five stars ask for a review and show the store button, four only give thanks and show no
        // button, and one to three ask for feedback and show the support button.
        txtInfo.Text = Lang.Get(
            count == TopRating ? Words.AskForReview : isPleased ? Words.ThanksForSupport : Words.AskForFeedback);
        heart.Sprite = Glyph.Of(isPleased ? Symbol.Heart : Symbol.HeartBroken);
        // Once the row ignores the pointer, no second rating can be sent and hovering cannot
        // repaint the chosen stars.
        starRow.IgnoresPointer = heart.Visible = true;
        (btnStore.Visible, btnFeedBack.Visible) = (count == TopRating, !isPleased);
    }
}
