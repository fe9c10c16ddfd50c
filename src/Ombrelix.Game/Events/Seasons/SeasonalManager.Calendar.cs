namespace Ombrelix.Game.Events.Seasons;

// Which season the date calls for, and the starting and finishing of one.
public sealed partial class SeasonalManager
{
    const string SeasonKey = "CurrentSeasonalEvent";
    const string YearKey = "CurrentSeasonalYear";

    /// <summary>Makes every season end on 14 October.</summary>
    public bool reducedSeasonalEndDate;

    EntityID SavedSeason
    {
        get => (EntityID)GetSaveManager().GetSaveInt(SeasonKey);
        set => GetSaveManager().SetSaveInt(SeasonKey, (int)value);
    }

    public int GetCurrentYear() => Clock.GetLocalNow().Year;

    public EntityID GetSeasonalEntityInPeriod() =>
        seasonalEntities.Find(season => season.InSeasonalPeriod())?.entityID ?? EntityID.None;

    public EntityID GetSeasonalEntityInActivePeriod() =>
        seasonalEntities.Find(season => season.InActiveSeasonalPeriod())?.entityID ?? EntityID.None;

    public bool IsSeasonalPeriod() => GetSeasonalEntityInPeriod() != EntityID.None;

    public bool IsInActiveSeasonalPeriod() => !IsEventOver() && activeSeasonalEntity!.InActiveSeasonalPeriod();

    // A room left standing since last year does not come back to life with the date.
    public bool IsEventOver() => activeSeasonalEntity?.InSeasonalPeriod() != true || !WasStartedThisYear();

    /// <summary>The seconds left of the active days, and after them of the closing days.</summary>
    public double GetTimeUntilEndOfEvent() => activeSeasonalEntity is { } season
        ? GetOfflineManager().SecondsUntil(IsInActiveSeasonalPeriod() ? season.GetActiveEndDate() : season.GetEndDate())
        : 0;

    public bool CanStartSeasonalEvent() =>
        GetShopManager().devourerSkinRequirement.CheckRequirements()
        && GetTutorialManager().FindTutorialEntityById(TutorialID.TutorialVault1)?.IsUnlocked() == true;

    /// <summary>Finishes a season whose time is up, and starts or resumes the one whose time it is.</summary>
    public void CheckSeason()
    {
        // Building the Dungeon changes room, and a visitor that is not yet restored could not be sent home.
        if (GetDungeonManager().IsRoomRebuilding() || !CanStartSeasonalEvent())
            return;
        var due = GetSeasonalEntityInPeriod();
        if (SavedSeason != EntityID.None && (SavedSeason != due || !WasStartedThisYear()))
            FinishSavedSeason();
        if (activeSeasonalEntity is not null || FindSeasonalEntityByID(due) is not { } season)
            return;

        // The closing days are only for those who took part.
        if (GetSeasonalEntityInActivePeriod() == EntityID.None && !IsEventStarted())
            return;
        activeSeasonalEntity = season;
        if (SavedSeason == due)
            BuildSeasonalEvent();
        else
            StartSeasonalEvent(season);
        GetLairManager().UpdateRoomChangers();
    }

    public void StartSeasonalEvent(SeasonalEntity season)
    {
        if (SavedSeason != EntityID.None)
            FinishSavedSeason();
        activeSeasonalEntity = season;
        SavedSeason = season.entityID;
        GetSaveManager().SetSaveInt(StartedKey, 0);
        GetSaveManager().SetSaveInt(YearKey, GetCurrentYear());
        BuildSeasonalEvent();
        ClearBoard();
        season.StartEvent();
    }

    public void BuildSeasonalEvent()
    {
        if (activeSeasonalEntity is null)
            return;
        otherNecromancerID = activeSeasonalEntity.necromancerID;
        BuildAndRestore();
    }

    bool WasStartedThisYear() => GetSaveManager().GetSaveInt(YearKey) == GetCurrentYear();

    void FinishSavedSeason()
    {
        GetSaveManager().SetSaveInt(StartedKey, 0);
        FindSeasonalEntityByID(SavedSeason)?.FinishEvent();
        ClearBoard();
        DestroyRoom();
        SavedSeason = EntityID.None;
        activeSeasonalEntity = null;
        GetLairManager().UpdateRoomChangers();
    }
}
