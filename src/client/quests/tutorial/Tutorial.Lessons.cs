namespace Tarvold.Client;

// What each step asks of the screens, which read it from the guide and never the step.
public sealed partial class Tutorial
{
    static readonly Lesson Guided = new();
    static readonly Lesson FirstBuildings = new() { EasesRuns = true };
    static readonly Lesson PastPalace = new() { RevisitsPalace = true };

    /// <summary>The lesson of a step; a step that asks nothing special only says that someone leads.</summary>
    public static Lesson LessonOf(int step) => step switch
    {
        NoStep => Lesson.Free,
        TutorialSteps.ChooseCharacter => new() { HandsOverCharacter = true, EasesRuns = true },
        <= TutorialSteps.UpgradeHeadquarters => FirstBuildings,
        TutorialSteps.BuildDropZone => new() { Subject = BuildingTypes.dropzone, BuildsSubject = true },
        TutorialSteps.OpenCrate => new() { Subject = BuildingTypes.dropzone, NarrowsRing = true },
        TutorialSteps.BuildBarracks => new() { Subject = BuildingTypes.barrack, BuildsSubject = true },
        TutorialSteps.TrainTroops => new()
        {
            Subject = BuildingTypes.barrack,
            WaitsForIdleSubject = true,
            NarrowsRing = true,
            TrainsAndCloses = true,
        },
        TutorialSteps.AttackRebels => new() { ChoosesOwnAttack = true },
        TutorialSteps.BuildPalace => new() { BuildsSubject = true, DressesPalace = true, RevisitsPalace = true },
        TutorialSteps.JoinAlliance => new()
        {
            Subject = BuildingTypes.palace,
            NarrowsRing = true,
            RevisitsPalace = true,
        },
        TutorialSteps.TakeReward => PastPalace,
        TutorialSteps.FollowConvoy => new() { RevisitsPalace = true, ShowsConvoy = true },
        >= TutorialSteps.Last => PastPalace,
        _ => Guided,
    };

    /// <summary>Points at the guide point that the step awaits on a screen that is no window, as it comes on show.</summary>
    static void OnShown(Node screen)
    {
        if (currentStep == TutorialSteps.OpenCrate && Guide.Find(screen, GuideMark.OpenCrate) is { } open)
            Coming.tutorial?.SetTapWindow(open);
        if (screen is SearchRebelPanel)
            GuideToSearch(screen, currentStep == TutorialSteps.AttackRebels);
    }
}
