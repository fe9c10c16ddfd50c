namespace Ombrelix.Game.Feeding;

/// <summary>Keeps the Devourer: its level and the limit on it, its stage of growth and its cravings.</summary>
public sealed partial class DevourerManager : Manager
{
    public const int DefaultMaxLevel = 40;

    const string VisualLevelKey = "DevourerVisualLevel";
    const string VisualLevelSetKey = "DevourerVisualLevelOneTime";

    public DevourerLevel devourerLevel = null!;

    /// <summary>The template; the one in the Dungeon is <see cref="activeDevourer"/>.</summary>
    public Devourer devourer = null!;
    public Devourer? activeDevourer;
    public BonusEntity devourerUnlocked = null!;

    // Long enough to read the reward of a met craving before the Level Up screen covers it.
    const double RequestRewardReadSeconds = .8;

    double requestRewardShownAt = double.NegativeInfinity;
    int requestRewardAmount;

    public override void InitializeManager()
    {
        CheckToCreateOrRestoreDevourerSlots();
        devourerLevel.RecordLevel();
        if (GetSaveManager().GetSaveInt(VisualLevelSetKey) != 0)
            return;
        SetDevourerVisualLevel(GetNumberOfUnlockedDevourerRequestSlots());
        GetSaveManager().SetSaveInt(VisualLevelSetKey, 1);
        activeDevourer?.UpdateVisuals();
    }

    public override void ResetManager()
    {
        SetDevourerVisualLevel(0);
        devourerLevel.SetQuantity(0);
        devourerRequestHolders.ForEach(holder => holder.SetQuantity(0));
        devourerRequestSlots.ForEach(slot => slot.SetDevourerRequest(null));
    }

    public void BuildDevourer()
    {
        // A reward that is repaired at start-up comes before the Dungeon, which will then build the Devourer itself.
        if (GetDungeonManager().GetActiveDungeonHolder() is not { } dungeon)
            return;
        activeDevourer?.Destroy();
        activeDevourer = dungeon.devourerSpawnPoint.Add((Devourer)devourer.CreateCopy());
        activeDevourer.Initialize();

        // A level that a craving bought may grow the Dungeon, whose new Devourer goes on showing what the craving paid.
        if (IsRequestRewardShowing())
            activeDevourer.ShowDevourerRequestReward(requestRewardAmount);
    }

    public Devourer GetCurrentDevourer() => devourer;

    /// <summary>Has an icon on a screen show the Devourer as it looks now, in one of its moods.</summary>
    public void Portray(Animator icon, string trigger)
    {
        icon.Set = (activeDevourer ?? devourer).GetAnimatedIcon();
        icon.SetTrigger(trigger);
    }

    public int GetDevourerVisualLevel() => GetSaveManager().GetSaveInt(VisualLevelKey);

    public void SetDevourerVisualLevel(int level) => GetSaveManager().SetSaveInt(VisualLevelKey, level);

    public int GetMaxDevourerLevel() =>
        GetBonusManager().GetBonusAmount(BonusID.DevourerLevel) is > 0 and var level ? (int)level : DefaultMaxLevel;

    public bool IsDevourerMaxed() => devourerLevel.GetQuantity() >= GetMaxDevourerLevel() - 1;

    /// <summary>Buys the next level if there is one and the Food for it.</summary>
    public void AttemptLevelUp()
    {
        if (!IsDevourerMaxed())
            devourerLevel.PurchaseOrUnlockEntity(null);
    }

    /// <summary>Shows beside the Devourer what a met craving paid.</summary>
    public void ShowDevourerRequestReward(int amount)
    {
        (requestRewardShownAt, requestRewardAmount) = (Scene.Time, amount);
        activeDevourer?.ShowDevourerRequestReward(amount);
    }

    /// <summary>
    /// Opens the Level Up screen and plays its dialogue. The level is the player's at once; only its screen waits while
    /// the reward of a met craving is read beside the Devourer, since it would hide that reward.
    /// </summary>
    public void PresentLevelUp(DevourerLevel level, TutorialID dialogue)
    {
        if (IsRequestRewardShowing())
            StartRoutine(PresentLater(requestRewardShownAt + RequestRewardReadSeconds - Scene.Time, level, dialogue));
        else
            Present(level, dialogue);
    }

    bool IsRequestRewardShowing() => Scene.Time < requestRewardShownAt + RequestRewardReadSeconds;

    IEnumerable<Wait> PresentLater(double seconds, DevourerLevel level, TutorialID dialogue)
    {
        yield return Wait.Seconds(seconds);

        // A hand that went down meanwhile went down on the board, and is the player's: a screen that came under it would
        // take its drop, so it waits until the hand lifts.
        while (Scene.Input.TouchCount > 0)
            yield return Wait.NextFrame;
        Present(level, dialogue);
    }

    void Present(DevourerLevel level, TutorialID dialogue)
    {
        ShowConfirmPanel(ConfirmID.DevourerLevelUp, level);
        GetTutorialManager().PlayTutorial(dialogue);
    }
}
