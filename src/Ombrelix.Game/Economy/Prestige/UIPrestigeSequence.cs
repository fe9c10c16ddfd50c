/*
 * Plays the prestige animation as a chain of timed routines. OpenPanel restores the starting state
 * and plays the first dialogue; TurnTimeMachineOn then runs PowerUp, which starts DevourerSequence
 * and Flashes side by side. Those two are kept together by their durations alone, so a change of
 * timing in one needs the same change in the other. DevourerSequence ends in ShowTimeMachine,
 * which plays the closing dialogue, and ShowEndPanel is a separate entry point that presents the
 * payment.
 */
namespace Ombrelix.Game.Economy.Prestige;

/// <summary>
/// The Time Machine at work: the Devourer shrinks through its stages and back into its egg. The run stays as it is
/// until the end panel's button is pressed.
/// </summary>
public sealed class UIPrestigeSequence : UIClass
{
    public const string OnFlag = "On";

    // Below this quantity the Devourer starts from its third stage.
    const int FullGrownLevel = 39;
    /// <summary>
    /// Shared by the egg's wait and the last flash gap, which must stay equal.
    /// </summary>
    const float EggSeconds = 2.8f;

    static readonly TutorialID[] Dialogues =
    [
        TutorialID.TutorialTimeMachineTurnOn, TutorialID.TutorialTimeMachineTurnOff,
        TutorialID.TutorialTimeMachineTurnOffSecondPrestige,
    ];

    public Animator timeMachine = null!;
    public Animator devourer = null!;
    public Node egg = null!;
    public Node background = null!;
    public Image foreGround = null!;
    public Node endPanel = null!;
    public Label shardsAmount = null!;
    public AudioClip? chargeSound;
    public AudioClip? flashSound;
    public AudioClip? eggSound;
    public AudioClip? shardsSound;

    bool IsFullGrown => GetDevourerManager().devourerLevel.GetQuantity() >= FullGrownLevel;

    public override bool ShowBottomBar() => false;

    public override void OpenPanel()
    {
        base.OpenPanel();
        InitialSetUp();
        // Cleared and locked before the first one plays, so that each opening starts the dialogues
        // from the same state.
        foreach (var dialogue in Dialogues.Select(GetTutorialManager().FindTutorialEntityById))
        {
            dialogue?.SetQuantity(0);
            dialogue?.Lock();
        }
        GetTutorialManager().PlayTutorial(TutorialID.TutorialTimeMachineTurnOn);
    }

    public void TurnTimeMachineOn() => StartRoutine(PowerUp());

    public void ShowEndPanel()
    {
        endPanel.Active = true;
        // Worked out from the Devourer's level and bonuses as they stand now, not carried over
        // from the confirm panel.
        shardsAmount.Text = "+" + ConvertToNiceNumber(GetPrestigeManager().GetTotalPrestigeAmount());
        AnimateUIElements();
        PlayUISound(shardsSound);
    }

    void InitialSetUp()
    {
        // Must come first, or a routine left from an earlier opening would go on changing the
        // nodes reset below.
        StopRoutines();
        timeMachine.SetBool(OnFlag, false);
        timeMachine.SetBool(TimeMachineEntity.OffFlag, false);
        timeMachine.Active = true;
        devourer.Active = egg.Active = endPanel.Active = false;
        background.Opacity = foreGround.Alpha = 0;
        timeMachine.Scale = devourer.Scale = egg.Scale = Vector2.Zero;
        timeMachine.Tween().Scale(1, .2f);
    }

    IEnumerable<Wait> PowerUp()
    {
        background.Tween().Fade(1, .3f);
        timeMachine.SetBool(OnFlag, true);
        PlayUISound(chargeSound);
        yield return Wait.Seconds(1.8);
        ShowForeGround();
        yield return Wait.Seconds(.2);
        DevourerSetUp();
    }

    /// <summary>
    /// Stays opaque for .2 seconds before it fades. PowerUp waits just as long before it swaps the
    /// machine for the Devourer, so the swap is covered.
    /// </summary>
    void ShowForeGround()
    {
        foreGround.Alpha = 1;
        foreGround.Tween().Wait(.2f).Fade(0, .3f);
        PlayUISound(flashSound);
    }

    void DevourerSetUp()
    {
        timeMachine.Active = false;
        devourer.Active = true;
        StartRoutine(DevourerSequence());
        StartRoutine(Flashes());
    }

    /// <summary>
    /// Fully grown, the pictures change after 2, 3.5, 4.75 and 5.75 seconds, and the egg gives way
    /// at 8.55. Otherwise stage 4 is left out and stage 3 lasts 1.7 seconds instead of 1.5.
    /// </summary>
    IEnumerable<Wait> DevourerSequence()
    {
        if (IsFullGrown)
            yield return Shrink(stage: 4, 2);
        yield return Shrink(stage: 3, IsFullGrown ? 1.5f : 1.7f);
        yield return Shrink(stage: 2, 1.25f);
        yield return Shrink(stage: 1, 1);
        // A shrink tween still running would overwrite the zero scale.
        devourer.KillTweens();
        devourer.Scale = Vector2.Zero;
        ShowEgg();
        yield return Wait.Seconds(EggSeconds);
        StartRoutine(ShowTimeMachine());
    }

    // Each comes a moment before a change of picture, and hides it.
    IEnumerable<Wait> Flashes()
    {
        // The first gap used is .2 seconds shorter than the first shrink, and the later ones match
        // their stages, so the lead is kept throughout: 1.8 before 2, 3.3 before 3.5. Skipping the
        // first entry gives 1.5 before 1.7.
        float[] gaps = [1.8f, 1.5f, 1.25f, 1, EggSeconds];
        foreach (var gap in gaps.Skip(IsFullGrown ? 0 : 1))
        {
            yield return Wait.Seconds(gap);
            ShowForeGround();
        }
    }

    /// <summary>
    /// Shrinks by one step of .2, starting at the size where the stage before it ended: stage 4
    /// goes from 1 to .8, stage 3 from .8 to .6. The caller yields the returned wait, which lasts
    /// as long as the tween.
    /// </summary>
    Wait Shrink(int stage, float seconds)
    {
        const float step = .2f;
        SetDevourerState(stage - 1);
        devourer.KillTweens();
        devourer.Scale = new(step * (stage + 1));
        devourer.Tween().Scale(step * stage, seconds);
        return Wait.Seconds(seconds);
    }

    void SetDevourerState(int index)
    {
        var skin = GetCharacterManager().FindCharacterByID(EntityID.CharacterDevourer)!.GetCharacterSkinEntity_ForVisual();
        // The index is one below the stage, so a fully grown Devourer needs skinAnimators 0 to 3.
        // A skin of another type leaves the set null.
        devourer.Set = (skin as DevourerSkinEntity)?.skinAnimators[index];
        devourer.SetTrigger("IconIdle");
    }

    void ShowEgg()
    {
        egg.Active = true;
        egg.Scale = Vector2.One;
        PlayUISound(eggSound);
        // The pause and six turns of .3 take 2.3 seconds, which fits within EggSeconds.
        var wobble = egg.Tween().Wait(.5f);
        foreach (var degrees in (ReadOnlySpan<float>)[10, 0, 10, 0, -10, 0])
            wobble.Rotate(degrees, .3f);
    }

    IEnumerable<Wait> ShowTimeMachine()
    {
        egg.Active = false;
        timeMachine.Active = true;
        yield return Wait.Seconds(1);
        timeMachine.SetBool(OnFlag, false);
        background.Tween().Fade(.5f, .5f);
        yield return Wait.Seconds(.5);
        background.KillTweens();
        background.Tween().Fade(0, .3f);
        timeMachine.SetBool(TimeMachineEntity.OffFlag, true);
        yield return Wait.Seconds(.8);
        // The level rises only in PrestigeActions, so 0 here means that this is the first trip.
        GetTutorialManager().PlayTutorial(GetPrestigeManager().GetPrestigeLevel() == 0
            ? TutorialID.TutorialTimeMachineTurnOff
            : TutorialID.TutorialTimeMachineTurnOffSecondPrestige);
    }
}
