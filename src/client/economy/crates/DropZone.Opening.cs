using Protocols;

namespace Tarvold.Client;

// The show of an opened crate: it flies in, its lid opens, and what it held comes out, the commanders last.
public sealed partial class DropZone
{
    const double FadeStep = 0.1;
    const double MostAlpha = 0.9;
    const double GridPause = 2;
    const double TilePause = 0.12;
    const double TapCheck = 0.3;
    const double CommanderBottomDelay = 0.15;
    const double LidOpenAfter = 0.08;
    const double ButtonsDelay = 0.01;
    const double AfterEndButton = 0.1;

    readonly List<NullPro.ob> comms = [];
    readonly List<NullPro.ob> others = [];
    readonly List<NullPro.ob> allItems = [];
    Routine? cor;
    bool isNext;
    bool isCoverOpen;
    bool isUpdateCount;
    bool isClose;
    long dropCount;
    long cratesLeft;
    int giftIndex;
    long allCount;

    /// <summary>What the opening reveals, in order; the commanders' cards come last.</summary>
    public IReadOnlyList<NullPro.ob> lastGifts { get; private set; } = [];

    /// <summary>The crate that is being opened.</summary>
    public int lastType { get; private set; }

    /// <summary>Whether the next tap closes the opening.</summary>
    public bool IsClosing => isClose;

    /// <summary>How many tiles of the grid of several crates have come out.</summary>
    public int revealedCount => poolItem.GetActiveCount();

    /// <summary>The items of several crates, one tile for each kind, with how many of it arrived.</summary>
    public IReadOnlyList<NullPro.ob> mergedItems => allItems;

    public void OpenChest(_DropOpen msg)
    {
        isClose = isSend = isCoverOpen = false;
        buttons.Visible = false;
        CloseCommAnims(true);
        SoundManager.Play(SoundNames.ChestOpen);
        if (!IsShown)
            return;

        // With nothing to show, the list is asked for again rather than an empty crate opened.
        if (msg.o.Length == 0)
        {
            Request.Dropzone();
            return;
        }
        cor?.Stop();
        cor = MonoInstance.Instance.Run(Opening(msg));
    }

    /// <summary>A tap on the opening: the next item, the grid of several crates, or the end.</summary>
    public void ClickEvent()
    {
        if (IsStranded)
        {
            Close();
            return;
        }
        if (isClose)
            Close();
        else if (!isCoverOpen)
            return;

        if (dropCount == 1)
            RevealNext();
        else if (multipleItems.Visible)
            isNext = true;
        else if (dropOpen.Visible)
        {
            (dropOpen.Visible, multipleItems.Visible) = (false, true);
            cor?.Stop();
            cor = MonoInstance.Instance.Run(Grid());
        }
    }

    public void OpenAnother() => Run(AfterTap(() => selected?.BuyDrop()));

    /// <summary>Opens as many as the end button offers, which leaves out the crate just opened.</summary>
    public void OpenAll() => Run(AfterTap(() => selected?.BuyDrops(allCount)));

    /// <summary>Sets the counter of the crates of the kind that are left, while the first reveal plays.</summary>
    public void UpdateText()
    {
        if (isUpdateCount)
            txtCount.Text = CratesLeftText;
    }

    /// <summary>
    /// The crates of the kind still held once this one is open, as the end button counts them; the reveal itself
    /// shows what is still inside.
    /// </summary>
    string CratesLeftText => Lang.GetWithParam(Words.ItemsLeft, $"{cratesLeft}");

    /// <summary>Fills the card with the item that has just come out.</summary>
    public void ActivateCardObj()
    {
        (cardAnim.Visible, cardLight.Visible) = (dropCount == 1, dropCount == 1);
        if (lastGifts.ElementAtOrDefault(giftIndex - 1) is { } gift)
            ShowCard(gift);
    }

    /// <summary>Opens the lid, ajar at the start of a reveal and wide after that.</summary>
    public void OpenCover(double time)
    {
        if (!isCoverOpen)
            return;
        boxTop.Visible = false;
        lid.Sprite = CrateArt.Of(lastType, time > LidOpenAfter ? CratePart.Open : CratePart.Ajar);
        lid.Visible = lid.Sprite is not null;
    }

    /// <summary>Puts the commanders' cards after the rest, each commander once.</summary>
    /// <param name="single">One crate shows every item of a commander after all others.</param>
    public static (List<NullPro.ob> Others, List<NullPro.ob> Commanders) SortGifts(
        IEnumerable<NullPro.ob> gifts, bool single)
    {
        var (ids, commanders, rest) = (new HashSet<int>(), new List<NullPro.ob>(), new List<NullPro.ob>());
        foreach (var gift in gifts)
        {
            if (gift.k != Boolean.True)
                rest.Add(gift);
            else if (ids.Add(gift.o))
                commanders.Add(gift);
        }
        if (single)
        {
            commanders.AddRange(rest.Where(gift => ids.Contains(gift.o)));
            rest.RemoveAll(gift => ids.Contains(gift.o));
        }
        return (rest, commanders);
    }

    /// <summary>One tile for each item in the order first met, with the amount of it that arrived in all.</summary>
    public static List<NullPro.ob> MergeGifts(IEnumerable<NullPro.ob> gifts) =>
    [
        .. gifts.GroupBy(gift => gift.o).Select(same =>
        {
            var tile = Utils.DeepCopy(same.First());
            tile.c = same.Aggregate(0L, (sum, gift) => Math.Max(0, gift.c) is var more && sum > long.MaxValue - more
                ? long.MaxValue
                : sum + more);
            return tile;
        }),
    ];

    IEnumerator<Wait> Opening(_DropOpen msg)
    {
        dropCount = msg.c;
        cratesLeft = Math.Max(0, (CardOf(msg.t)?.allCount ?? dropCount) - dropCount);
        var (rest, commanders) = SortGifts(msg.o, single: dropCount == 1);
        others.Clear();
        others.AddRange(rest);
        comms.Clear();
        comms.AddRange(commanders);
        lastGifts = [.. others, .. comms];
        (dots.Visible, smoke.Visible) = (true, true);
        (dropOpen.Visible, multipleItems.Visible) = (true, false);
        (number.Visible, multi.Visible) = (dropCount == 1, dropCount > 1);
        txtBoxName.Text = Lang.Get(Words.Name(msg.t));
        txtBoxCount.Text = txtBoxCount2.Text = $"{dropCount}x";

        giftPool.RemoveAll();
        giftParent.Visible = false;
        allItems.Clear();
        if (dropCount == 1)
        {
            UIManager.Instance.btnClose.Visible = btnClose.Visible = false;
            foreach (var gift in lastGifts)
                giftPool.GetFromPool(giftParent).Set(gift);
        }
        else
        {
            allItems.AddRange(MergeGifts(lastGifts));
        }

        (giftIndex, isUpdateCount, lastType) = (1, true, msg.t);
        SetBackAlpha(0);
        imgOpenBack.Visible = true;
        openAnimNode.Visible = false;
        CardOf(msg.t)?.SetInfoShown(false);
        ResourceBar.Instance.SetBarType(BarTypes.None);
        hint.Visible = true;

        yield return Wait.Frame;
        var start = CardOf(msg.t)?.hndBox.ScreenBounds.Center ?? endPoint.ScreenPosition;
        var flight = new CrateFlight(start, endPoint.ScreenPosition);
        ShowCrate(msg.t, several: dropCount > 1);
        parent.Visible = false;
        if (lastGifts.FirstOrDefault() is { } first)
            ShowCard(first);
        txtCount.Text = CratesLeftText;

        for (var alpha = 0.0; !flight.IsFinished || alpha <= MostAlpha; alpha += FadeStep)
        {
            crate.ScreenPosition = flight.Step(Clock.Delta);
            SetBackAlpha(Math.Min(alpha, MostAlpha));
            yield return Wait.Frame;
        }
        crate.ScreenPosition = endPoint.ScreenPosition;

        openAnimNode.Visible = true;
        openAnim.Play(DropBox);
        (isSend, isCoverOpen) = (true, true);
        if (dropCount > 1)
        {
            yield return Wait.Seconds(GridPause);
            ClickEvent();
            yield break;
        }
        SoundManager.Play(SoundNames.ChestItemOpenByOne);
        CloseCommAnims(false);
        if (lastGifts.FirstOrDefault() is { } shown)
            SetCommAnims(shown);
        Guide.Showing(crate);
    }

    void RevealNext()
    {
        if (giftIndex < lastGifts.Count)
        {
            CloseCommAnims(false);
            var gift = lastGifts[giftIndex];
            giftIndex++;
            if (gift.k == Boolean.True)
            {
                SetCommAnims(gift);

                // The jump raises none of the clip's events, so what they would have shown is shown here.
                openAnim.Play(DropBox, share: 1);
                ActivateCardObj();
            }
            else
            {
                openAnim.Play(DropBox);
                SoundManager.Play(SoundNames.ChestItemOpenByOne);
            }
            isUpdateCount = false;
            return;
        }

        CloseCommAnims(true);
        isClose = true;
        (buttons.Visible, number.Visible) = (true, false);
        UIManager.Instance.btnClose.Visible = btnClose.Visible = true;
        Run(LayOutButtons());
        openAnim.Play(DropEnd);
        (dots.Visible, smoke.Visible, hint.Visible) = (false, false, false);
        giftParent.Visible = true;
        (cardAnim.Visible, cardLight.Visible) = (false, false);
        if (Guide.Lesson.ClosesAfterCrate)
        {
            isSend = false;
            imgOpenBack.Visible = false;
            base.Close();
        }
        Guide.Tell(GuideNews.CrateEmptied);
    }

    IEnumerator<Wait> LayOutButtons()
    {
        yield return Wait.Seconds(ButtonsDelay);
        buttons.InvalidateLayout();
    }

    IEnumerator<Wait> Grid()
    {
        foreach (var gift in allItems)
        {
            var tile = poolItem.GetFromPool(itemParent);
            tile.Set(gift);
            gridScroll.Reveal(tile);
            yield return Wait.Seconds(TilePause);
        }
        if (comms.Count > 0)
        {
            foreach (var commander in comms)
            {
                isNext = false;
                CloseCommAnims(false);
                SetCommAnims(commander);
                while (!isNext)
                    yield return Wait.Seconds(TapCheck);
            }
        }
        CloseCommAnims(true);
        isClose = true;
        buttons.Visible = true;
        UIManager.Instance.btnClose.Visible = btnClose.Visible = true;
    }

    IEnumerator<Wait> AfterTap(Action then)
    {
        ClickEvent();
        yield return Wait.Seconds(AfterEndButton);
        then();
    }

    /// <summary>Brings on a commander who came out of the crate. A card without a known rarity has no burst.</summary>
    void SetCommAnims(NullPro.ob ob)
    {
        if (ob.k != Boolean.True)
            return;
        SoundManager.Play(SoundNames.ChestCommanderOpen);
        cardComm.Set(ob);
        (noComm.Visible, commAnimParent.Visible) = (true, true);
        txtCommName.Text = Lang.Get2(Words.Name(ob.o));
        commFigure.ShowCommander(ob.o);
        noComm.Visible = commFigure.IsEmpty;
        if ((int)ob.r is >= 0 and var rarity && rarity < commAnims.Count)
            commAnims[rarity].Visible = true;
        commAnimParent.Run(ShowBottom());
        if (City.me.st.allComm.GetValueOrDefault(ob.o) is { } known)
            commBack.Sprite = ClassArt.Backdrop((int)known.n);
    }

    IEnumerator<Wait> ShowBottom()
    {
        yield return Wait.Seconds(CommanderBottomDelay);
        commBottom.Visible = true;
    }

    void CloseCommAnims(bool closeParent)
    {
        if (closeParent)
            commFigure.Show(null);
        foreach (var burst in commAnims)
            burst.Visible = false;
        (noComm.Visible, commBottom.Visible, commAnimParent.Visible) = (false, false, false);
    }

    void ShowCard(NullPro.ob gift)
    {
        card.Set(gift);
        txtCardName.Text = Lang.Has(Words.Name(gift.o)) ? Lang.Get(Words.Name(gift.o)) : "";
    }

    void ShowCrate(int id, bool several)
    {
        (boxBottom.Sprite, boxTop.Sprite) = (CrateArt.Of(id, CratePart.Bottom), CrateArt.Of(id, CratePart.Top));
        (box2Bottom.Sprite, box2Top.Sprite) = (boxBottom.Sprite, boxTop.Sprite);
        (box2Bottom.Visible, box2Top.Visible) = (several, several);
        (boxTop.Visible, lid.Visible, boxBack.Visible) = (true, false, true);
        boxBack.Tint = Utils.ColorByRarity(CardOf(id)?.record.r ?? Rarity.common);
    }

    void SetBackAlpha(double alpha) => backColor.Opacity = alpha;
}
