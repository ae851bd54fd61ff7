namespace Tarvold.Client;

/// <summary>Plays a flipbook from its start each time that it is shown.</summary>
public sealed class FlipbookImage : Image, IUpdate
{
    readonly Flipbook book;
    double seconds;

    public FlipbookImage(Flipbook book) : base(book.At(0)) => (this.book, UsesSpritePivot) = (book, true);

    /// <summary>The seconds by which it runs ahead, so that neighbours do not move as one.</summary>
    public double Lead { get; init; }

    public bool HasEnded => !book.Loops && seconds >= book.Seconds;

    public void Update() => Sprite = book.At(seconds += Clock.Delta);

    protected override void OnEnable() => Sprite = book.At(seconds = Lead);
}
