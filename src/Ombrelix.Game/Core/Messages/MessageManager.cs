namespace Ombrelix.Game.Core.Messages;

/// <summary>Brings up the screens that the player did not ask for.</summary>
public sealed class MessageManager : Manager
{
    const string RateTimeKey = "RateRatetime";
    const string RatedKey = "RatedTheGame";
    const int timeToShowRating = 3600;
    const int LevelsBeforeRating = 9;
    const float IdleSeconds = 3;

    /// <summary>Whether the player is still to be told what became of their save. The tutorial waits for it.</summary>
    public bool IsTellingOfSave { get; private set; }

    public override void InitializeManager()
    {
        ShowMessage();
        StartRoutine(ShowGameMessageIEnumerator());
        if (GetSaveManager().GetDamagedSaveLocation().Length > 0)
            StartRoutine(TellOfDamagedSave());
    }

    public bool ShouldShowOfflineUI() => GetOfflineManager().showOfflineUI;

    public void ShowMessage()
    {
        // The Welcome back screen would sweep away a question that is still to be answered, such as which of two saved
        // games goes on, and with it every cloud save of the run. It waits, and comes once the question is answered.
        if (ShouldShowOfflineUI() && !GetUIManager().GetConfirmationUI().AwaitsAnswer())
            DisplayOfflineUI();
    }

    public void DisplayOfflineUI()
    {
        GetUIManager().CloseForOffline();
        GetOfflineManager().ShowOfflineUI();
    }

    // A rating is given on the game's page; without one, the prompt would only lead nowhere.
    public bool CanShowRating() =>
        Services.Settings.GamePageLink.Length > 0
        && GetSaveManager().GetSaveInt(RatedKey) != 1
        && GetDevourerManager().devourerLevel.GetQuantity() > LevelsBeforeRating;

    public bool CanShowGameMessage() =>
        GetUIManager().IsActiveUI(UIID.Main) && GetGameManager().GetTimeSinceLastInteraction() > IdleSeconds;

    public int GetRateTime() => GetSaveManager().GetSaveInt(RateTimeKey);

    public void SetRateTime(int seconds) => GetSaveManager().SetSaveInt(RateTimeKey, seconds);

    public void DisplayRatePanel()
    {
        ShowConfirmPanel(ConfirmID.RateUs, null);
        SetRateTime(0);
    }

    public void PressRate()
    {
        Platform.Shell.OpenLink(Services.Settings.GamePageLink);
        GetSaveManager().SetSaveInt(RatedKey, 1);
    }

    // A new game would otherwise open with the tutorial, which covers every dialog.
    IEnumerable<Wait> TellOfDamagedSave()
    {
        IsTellingOfSave = true;
        ShowConfirmPanel(ConfirmID.DamagedSave, null);
        while (GetSaveManager().GetDamagedSaveLocation().Length > 0)
            yield return Wait.NextFrame;
        IsTellingOfSave = false;
        GetTutorialManager().PlayTutorial(TutorialID.TutorialOpening);
    }

    // Once it has ended, it only begins again with the next start.
    IEnumerable<Wait> ShowGameMessageIEnumerator()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!CanShowRating())
                yield break;
            if (GetRateTime() < timeToShowRating)
                SetRateTime(GetRateTime() + 1);
            else if (CanShowGameMessage())
                DisplayRatePanel();
        }
    }
}
