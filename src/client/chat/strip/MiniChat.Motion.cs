namespace Tarvold.Client;

// The strip's motion: a swipe to the next conversation, the shake at either end and the swell for friend requests,
// and the icons and texts that move.
public sealed partial class MiniChat
{
    void GoTo(bool toPrevious)
    {
        isClick = false;
        var count = store.groups.Count;
        currentIndex += toPrevious ? -1 : 1;
        if (toPrevious ? currentIndex < 0 : currentIndex >= count)
        {
            currentIndex = toPrevious ? 0 : Math.Max(0, count - 1);
            anim.Play(Error);
            return;
        }
        isRight = toPrevious;
        FillTexts(currentIndex, true, true);
        anim.Play(toPrevious ? SwipeRight : SwipeLeft);
        isDrag = false;
        foreach (var set in allTxts)
            set.cGroup.Opacity = 1;
        SetNotification();
    }

    /// <summary>Early in a swipe the slot that comes into view takes its conversation; at its end all settle.</summary>
    public void AnimEvents(double time)
    {
        if (time < 0.1)
        {
            if (isRight)
                FillIcons(currentIndex - 1, 2);
            else
                FillIcons(currentIndex + 1, 0);
            allIcons[isRight ? 2 : 0].transform.Visible = false;
            return;
        }
        foreach (var (icon, home) in allIcons.Zip(IconHomes))
            icon.transform.Position = home;
        UpdateIcons();
        FillTexts(currentIndex, false, false);
        allTxts[0].transform.Stretched();
        allTxts[0].transform.Offset = Vec2.Zero;
        allTxts[0].cGroup.Opacity = 1;
        ParkIncoming();
    }

    public void AnimObjControl()
    {
        if (isRight)
            allIcons[2].transform.Visible = currentIndex > 0;
        else
            allIcons[0].transform.Visible = currentIndex < store.groups.Count - 1;
    }

    public void AnimStop() => anim.Stop();

    void ParkIncoming()
    {
        var incoming = allTxts[1];
        incoming.transform.Stretched(new Vec2(0, -1), new Vec2(1, 0));
        incoming.transform.Offset = Vec2.Zero;
        incoming.cGroup.Opacity = 0;
    }

    /// <summary>The texts slide out to one side while the next come in from the other, and the icons move along.</summary>
    Clip SwipeClip(bool toNext)
    {
        var sign = toNext ? -1 : 1;
        return new Clip(SwipeSeconds)
            .At(SwipeSeconds * EventShare, () =>
            {
                AnimEvents(0);
                var incoming = allTxts[1];
                incoming.transform.Stretched();
                incoming.cGroup.Opacity = 1;
            })
            .Track(share =>
            {
                var width = texts.Width;
                allTxts[0].transform.Offset = new(sign * share * width, 0);
                allTxts[1].transform.Offset = new(-sign * (1 - share) * width, 0);
                allTxts[0].cGroup.Opacity = 1 - share;
                for (var i = 0; i < allIcons.Length; i++)
                    allIcons[i].transform.Position = IconHomes[i] + new Vec2(sign * share * 80, 0);
            }, Ease.Out)
            .At(SwipeSeconds * (1 - EventShare), () =>
            {
                AnimEvents(1);
                AnimObjControl();
                AnimStop();
            });
    }

    /// <summary>No conversation lies that way: the strip shakes.</summary>
    Clip Shake() => new Clip(0.3).Track(share => texts.Offset = new(Math.Sin(share * Math.Tau * 3) * 14 * (1 - share), 0))
        .AtEnd(() => texts.Offset = Vec2.Zero);

    /// <summary>Friend requests came: the strip swells once.</summary>
    Clip Pulse() => new Clip(0.5).Track(share => Scale = Vec2.One * (1 + 0.06 * Ease.ThereAndBack(share)))
        .AtEnd(() => Scale = Vec2.One);

    /// <summary>One of the three icons: a colour, an icon or a partner's avatar.</summary>
    public sealed class IcoS
    {
        public readonly Image imgBack = new(Skin.Dot);
        public readonly Image imgIco = new() { Fit = ImageFit.Contain };
        public readonly Avatar avatar = new(IconSide, isRound: true);
        public readonly Node transform;

        public IcoS()
        {
            transform = new Node(imgBack.Stretched(), imgIco.Pinned(Anchor.Center), avatar.Pinned(Anchor.Center))
                .Sized(IconSide).Hidden();
            avatar.Visible = false;
        }
    }

    /// <summary>Three lines of text, which fade and slide together.</summary>
    public sealed class TxtS
    {
        public readonly Label[] txt = [Line(), Line(), Line()];
        public readonly Node transform;

        /// <summary>The set's fade.</summary>
        public readonly Node cGroup;

        public TxtS()
        {
            cGroup = transform = new Node { Layout = new ColumnLayout(2) { Align = Align.Stretch } }
                .Stretched().Holding(txt);
        }

        public void Clear()
        {
            foreach (var line in txt)
                line.Text = "";
        }

        static Label Line() => Ui.Small().With(label => (label.MaxLines, label.Wrap) = (1, false));
    }
}
