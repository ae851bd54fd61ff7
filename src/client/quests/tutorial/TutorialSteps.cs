/*
 * Names steps of the tutorial as compile-time constants, so that other code can compare a step
 * number with a name; the values rise in order, but 2, 3, 11 to 14, 21 and 22 have no name here.
 */
namespace Tarvold.Client;

/// <summary>The steps of the tutorial at which other screens behave differently.</summary>
public static class TutorialSteps
{
    public const int ChooseCharacter = 1;
    public const int BuildIronMine = 4;
    public const int CollectIron = 5;
    public const int BuildOilWell = 6;
    public const int BuildGoldMine = 7;
    public const int UpgradeHeadquarters = 8;
    public const int ShowMessage = 9;
    /// <summary>
    /// Steps 11 to 14 lie between this and CutSceneEnd, so only a range test covers them.
    /// </summary>
    public const int CutSceneStart = 10;
    public const int CutSceneEnd = 15;
    public const int BuildDropZone = 16;
    public const int OpenCrate = 17;
    public const int BuildBarracks = 18;
    public const int TrainTroops = 19;
    public const int AttackRebels = 20;
    public const int BuildPalace = 23;
    public const int JoinAlliance = 24;
    public const int TakeReward = 25;
    public const int FollowConvoy = 26;
    public const int Last = 27;
}
