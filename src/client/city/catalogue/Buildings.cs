using Protocols;

namespace Tarvold.Client;

/// <summary>The buildings that can be put on an empty plot.</summary>
public sealed class Buildings : Window
{
    const double CardsHeight = 830;

    readonly ObjectPooling<BuildPrefab> pool = new(() => new BuildPrefab());
    readonly Node lineParent = Ui.Shelf();
    readonly ScrollView list;

    /// <summary>The button that the hand points at.</summary>
    MvButton? handParent;

    /// <summary>The build button of the kind that the lesson is about, where the hand points.</summary>
    public MvButton? Guided => handParent;

    public Buildings() =>
        SetContent(Words.Build, Ui.Column(list = new ScrollView(lineParent, ScrollAxes.Horizontal).Tall(CardsHeight)));

    /// <summary>The only kind that the present lesson allows, if it is about building one.</summary>
    public static BuildingTypes? Lesson =>
        Guide.Lesson is { BuildsSubject: true, Subject: { } subject } ? subject : null;

    public void Open(_BuildingTypes msg)
    {
        pool.Refill(lineParent, Room.Take(msg.d, Room.MostRows, "The buildings"), (card, data) => card.Set(data));
        list.ScrollToStart();

        handParent = pool.GetArray().FirstOrDefault(card => card.type == Lesson)?.btnUpgrade;
        if (handParent is null)
            return;
        list.Reveal(handParent);
        HandAnim.PointAt(handParent);
    }

    /// <summary>After a shortage, only a lesson about a building still has use for the list.</summary>
    public void OnBack()
    {
        if (handParent is not null && Lesson is not null)
            HandAnim.PointAt(handParent);
        else
            Close();
    }
}
