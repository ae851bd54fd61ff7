namespace Tarvold.Client;

/// <summary>The clouds that close over the screen, and part again on the other of the city and the map.</summary>
sealed class MapTransition : Node
{
    const double ClosedAt = 0.38;
    const double Seconds = 0.9;
    const int CloudsPerSide = 7;

    readonly ClipPlayer player;

    /// <param name="onClosed">Runs while nothing shows through.</param>
    public MapTransition(Action onClosed)
    {
        this.Stretched().Hidden().Attach(new PointerBlocker());
        var haze = Add(new Box(Color.Hex(0xDCE7F3)).Stretched());
        Node[] banks = [Add(Bank()), Add(Bank().With(bank => bank.Scale = new(-1, 1)))];
        player = Attach(new ClipPlayer(new Clip(Seconds)
            .Keys(closed =>
            {
                haze.Opacity = Math.Pow(closed, 4);
                banks[0].X = -(banks[1].X = Screen.Width * 0.75 * (1 - closed));
            }, (0, 0), (ClosedAt, 1), (ClosedAt + 0.08, 1), (Seconds, 0))
            .At(ClosedAt, onClosed)
            .AtEnd(() => Visible = false)));
    }

    public void Play()
    {
        Visible = true;
        player.Play();
    }

    /// <summary>A column of clouds from the top of the screen to its foot, whatever its height.</summary>
    static Node Bank() => new Node([.. Enumerable.Range(0, CloudsPerSide).Select(Cloud)]).Stretched();

    static Image Cloud(int index) => new Image(EffectArt.Cloud) { Zoom = 2.2 }.Pinned(
        new Vec2(0.5, 1 - (double)index / (CloudsPerSide - 1)), Anchor.Center, x: -230 - 620 * (index % 2));
}
