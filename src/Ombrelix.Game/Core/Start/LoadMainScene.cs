/*
 * Shows the terms until they are accepted, and keeps the acceptance in the preferences, so that a
 * later start goes straight to loading. Both ways meet in LoadGame, which has the main scene
 * prepared and starts the routine that moves the bar and then switches scenes. The tick itself is
 * held in memory alone.
 */
namespace Ombrelix.Game.Core.Start;

/// <summary>Runs the start scene: the terms on the first run, then the loading bar, then the main scene.</summary>
public sealed class LoadMainScene : GameClass
{
    public const string MainSceneName = "Main";

    const string TermsKey = "TermsAndConditions";

    static readonly (int Percent, double Seconds)[] LoadingSteps = [(10, .4), (20, .3), (30, .4), (50, .2), (80, .3), (100, .2)];

    public Node permissionsScreen = null!;
    public Node loadingScreen = null!;
    public GameButton playButton = null!;
    public GameButton checkboxButton = null!;
    public Label playButtonText = null!;
    public Animator checkboxAnimator = null!;
    public Animator playButtonAnimator = null!;
    public ProgressBar progressBar = null!;

    bool checkboxTicked;

    public bool TermsAndConditionsAccepted() => Platform.Preferences.GetInt(TermsKey) == 1;

    public void CheckBox()
    {
        // Once the terms are accepted the tick stays on; before that each press flips it.
        checkboxTicked = TermsAndConditionsAccepted() || !checkboxTicked;
        UpdatePanel();
    }

    public void GrantPermission()
    {
        Platform.Preferences.SetInt(TermsKey, 1);
        Platform.Preferences.Save();
        // UpdatePanel brings the terms screen back, so it must come before LoadGame, which hides
        // it again.
        UpdatePanel();
        LoadGame();
    }

    protected override void OnStart()
    {
        if (TermsAndConditionsAccepted())
            LoadGame();
        else
            UpdatePanel();
    }

    void UpdatePanel()
    {
        var accepted = TermsAndConditionsAccepted();
        // Acceptance makes this false again, which shuts the play button before another press
        // could start a second Load.
        var canPlay = checkboxTicked && !accepted;
        ShowLoading(false);
        playButton.SetInteractability(canPlay);
        checkboxButton.SetInteractability(!accepted);
        checkboxButton.OverrideButton(checkboxTicked);
        playButtonText.Text = accepted ? "Loading..." : canPlay ? "Let's play this game!" : "Press the 'I Agree' checkbox to continue";
        checkboxAnimator.Playing = !checkboxTicked;
        playButtonAnimator.Playing = canPlay;
    }

    void LoadGame()
    {
        ShowLoading(true);

        // The lair is built behind the bar, which would otherwise stand still at 100 while it is.
        Scene.Stage.Prepare(MainSceneName);
        StartRoutine(Load());
    }

    void ShowLoading(bool loading)
    {
        permissionsScreen.Active = !loading;
        loadingScreen.Active = loading;
    }

    /// <summary>
    /// Each percentage is shown first and then held for its seconds, 1.8 in all, so the bar follows
    /// a fixed clock and does not measure the loading.
    /// </summary>
    IEnumerable<Wait> Load()
    {
        foreach (var (percent, seconds) in LoadingSteps)
        {
            progressBar.UpdateProgressBar(percent, 100);
            yield return Wait.Seconds(seconds);
        }
        Scene.Stage.LoadScene(MainSceneName);
    }
}
