namespace Tarvold.Client;

// What each step asks of the screens, which read it from the guide and never the step.
public sealed partial class Tutorial
{
    static readonly Lesson Guided = new();
    static readonly Lesson FirstBuildings = new() { EasesRuns = true };

    /// <summary>The first fight and the step after it keep the map to themselves.</summary>
    static readonly Lesson AfterFirstFight = new() { HoldsBackGifts = true };

    /// <summary>From the palace on, the city taps the palace anew, and the rewards take the place of the window.</summary>
    static readonly Lesson PastPalace = new() { RevisitsPalace = true, GiftsReplaceWindow = true };

    /// <summary>The lesson of a step; a step that asks nothing special only says that someone leads.</summary>
    public static Lesson LessonOf(int step) => step switch
    {
        NoStep => Lesson.Free,
        TutorialSteps.ChooseCharacter => new() { HandsOverCharacter = true, EasesRuns = true },
        <= TutorialSteps.UpgradeHeadquarters => FirstBuildings,
        TutorialSteps.BuildDropZone => new() { Subject = BuildingTypes.dropzone, BuildsSubject = true },
        TutorialSteps.OpenCrate => new()
        {
            Subject = BuildingTypes.dropzone,
            NarrowsRing = true,
            ClosesAfterCrate = true,
        },
        TutorialSteps.BuildBarracks => new() { Subject = BuildingTypes.barrack, BuildsSubject = true },
        TutorialSteps.TrainTroops => new()
        {
            Subject = BuildingTypes.barrack,
            WaitsForIdleSubject = true,
            NarrowsRing = true,
            TrainsAndCloses = true,
        },
        TutorialSteps.AttackRebels => new() { ChoosesOwnAttack = true, HoldsBackGifts = true },
        TutorialSteps.AttackRebels + 1 => AfterFirstFight,
        TutorialSteps.BuildPalace => PastPalace with { BuildsSubject = true, DressesPalace = true },
        TutorialSteps.JoinAlliance => PastPalace with { Subject = BuildingTypes.palace, NarrowsRing = true },
        TutorialSteps.FollowConvoy => PastPalace with { ShowsConvoy = true },
        >= TutorialSteps.TakeReward => PastPalace,
        _ => Guided,
    };

    /// <summary>Points at the guide point that the step awaits on a screen that is no window, as it comes on show.</summary>
    static void OnShown(Node screen)
    {
        if (currentStep == TutorialSteps.OpenCrate && Guide.Find(screen, GuideMark.OpenCrate) is { } open)
            Coming.tutorial?.SetTapWindow(open);
        if (currentStep == TutorialSteps.OpenCrate)
            Guide.PointAt(screen, GuideMark.Reveal);
        if (screen is DropItem card)
            GuideToCrate(card);
        if (screen is SearchRebelPanel)
            GuideToSearch(screen, currentStep == TutorialSteps.AttackRebels);
    }

    /// <summary>The first crate step leads to the card of the common crate once it is ready to open.</summary>
    static void GuideToCrate(DropItem card)
    {
        var isGuided = currentStep == TutorialSteps.OpenCrate && card.id == DropZone.CommonCrate;
        Guide.Pulse(card, isGuided, GuideMark.Unpack);
        if (isGuided)
            Guide.PointAt(card, GuideMark.Unpack);
    }
}
