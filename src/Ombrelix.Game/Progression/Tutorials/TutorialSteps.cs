namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>How far the player has been led. The step only rises, and gates the early actions.</summary>
public enum TutorialSteps
{
    None = 0,
    GameStarted = 10,
    TasksRead = 20,
    TappedGrave = 30,
    ClaimedFirstFeatReward = 35,
    CollectedFirstFeatReward = 40,
    RibCageMade = 50,
    SkeletonMade = 60,
    ClaimedAllFeatRewards = 65,
    DevourerSummoned = 70,
    BoneFed = 80,
    CheckedDevourerPage = 90,
    LevelledUpDevourer = 100,
    UnlockedGrave = 110,
    BuiltGrave = 120,
    MadeLevel2Grave = 130,
    MadeLevel3Grave = 140,
    Finished = 1000,
}
