namespace Ombrelix.Game.UI.Buttons;

/// <summary>
/// The button used everywhere: gated by a requirement, sinking when pressed, with a dot until it is first tapped.
/// </summary>
public class GameButton : GameClass
{
    const float PressDepth = 3;

    /// <summary>The face of the button. Its first child is the contents, which sink with it.</summary>
    public readonly Button mainButton;

    public Action? onPress;
    public Image? mainIcon;
    public Sprite? unpressedState;
    public Sprite? pressedState;
    public Sprite? overrideUnpressedState;
    public Sprite? overridePressedState;
    public Animator? activeButtonAnimator;
    public string alreadyTappedSaveString = "";
    public bool requirementBaseNotification = true;
    public NotificationPoint? notificationPoint;
    public bool runEnableChecks = true;
    public AudioClip? buttonOverridePressSound;
    public GenericUISounds buttonPressSound = GenericUISounds.Button_Press;

    /// <summary>What a press says while the caller holds the button shut, as the requirement's text does for it.</summary>
    public Func<string>? withheldText;

    /// <summary>
    /// What a press does while the button is shut, where it answers in place rather than in a toast; it tells whether it
    /// had anything to say.
    /// </summary>
    public Func<bool>? onRefused;

    bool initialized;
    bool buttonOveridden;
    bool buttonIsActive = true;
    bool isTapped;
    bool alreadyCheckedTapped;
    Node? buttonContents;
    Vector2 buttonContentsPosition;

    // A caller switched the button off, which hiding and showing it must not undo.
    bool isWithheld;

    public GameButton()
    {
        mainButton = Add(new Button().Fill());
        mainButton.PressedDown += () => ShowPressed(true);
        mainButton.Released += () => ShowPressed(false);
        mainButton.Clicked += OnPress;
        mainButton.Refused += SayWhyLocked;
    }

    public Requirement? requirement { get; set => field = value is { Parent: null } ? Add(value) : value; }

    string TappedKey => "ButtonSaveString" + alreadyTappedSaveString;

    public void OnPress()
    {
        OnPressSpecific();
        if (!HasGameManager)
            return;
        RememberFirstTap();
        if (buttonOverridePressSound is not null)
            PlayUISound(buttonOverridePressSound);
        else
            PlayGenericUISound(buttonPressSound);
    }

    public virtual bool CheckRequirement() => requirement?.CheckRequirements() ?? true;

    public void SetInteractability(bool state)
    {
        isWithheld = !state;
        buttonIsActive = CheckRequirement() && state;
        UpdateInteractibility();
    }

    public void UpdateButtonsInteractability()
    {
        isWithheld = false;
        CheckIfInteractable();
        UpdateInteractibility();
    }

    public void CheckIfInteractable() => buttonIsActive = !HasGameManager || CheckRequirement();

    public bool IsButtonActive() => buttonIsActive;

    /// <summary>Switches to the alternate look, or back.</summary>
    public virtual void OverrideButton(bool state)
    {
        buttonOveridden = state;
        mainButton.Sprite = GetUnpressedState();
    }

    public bool IsOverridden() => buttonOveridden;

    public void OverrideSprite(Sprite? sprite) => mainIcon?.Sprite = sprite;

    public Sprite? GetPressedState() => (buttonOveridden ? overridePressedState : null) ?? pressedState;

    public Sprite? GetUnpressedState() => (buttonOveridden ? overrideUnpressedState : null) ?? unpressedState;

    public void UpdateNotificationPoint()
    {
        if (notificationPoint is null)
            return;
        if (HasGameManager && requirementBaseNotification)
            notificationPoint.ShowNotification(CheckRequirement() && !CheckIfAlreadyTapped());
        notificationPoint.Active = buttonIsActive;
    }

    protected virtual void OnPressSpecific() => onPress?.Invoke();

    /// <summary>What a press says while the button is shut: what opens it, or why the caller holds it; empty for nothing.</summary>
    public string WhyShut() =>
        (!CheckRequirement() ? requirement?.GetLockedText() : isWithheld ? withheldText?.Invoke() : null) ?? "";

    /// <summary>Whether a press while the button is shut is answered, in place or in a toast.</summary>
    public bool AnswersWhenShut() => onRefused is not null || WhyShut().Length > 0;

    // A padlocked button tells what opens it, rather than looking alive and answering nothing.
    void SayWhyLocked()
    {
        if (!HasGameManager || onRefused?.Invoke() == true)
            return;
        if (WhyShut() is { Length: > 0 } text)
            ShowMainMessage(text, high: false);
        // Open now, so the press that is refused began while it was shut: the player saw it light up under the finger.
        else if (mainButton.Interactable)
            ShowMainMessage("That press began before this opened. Tap it again.", high: false);
    }

    protected override void OnEnable()
    {
        // The first time, the scene may still be under construction and the save unread; OnStart follows.
        if (!initialized)
            return;
        if (runEnableChecks && !isWithheld)
            CheckIfInteractable();
        UpdateInteractibility();
    }

    protected override void OnStart()
    {
        initialized = true;
        buttonContents = mainButton.Children.FirstOrDefault();
        buttonContentsPosition = buttonContents?.Position ?? default;
        OnEnable();
    }

    void UpdateInteractibility()
    {
        mainButton.Interactable = buttonIsActive;
        UpdateActiveButtonAnimator(buttonIsActive);
        UpdateNotificationPoint();
    }

    void ShowPressed(bool pressed)
    {
        mainButton.Sprite = pressed ? GetPressedState() : GetUnpressedState();
        MoveButtonContents(up: !pressed);
        UpdateActiveButtonAnimator(buttonIsActive && !pressed);
    }

    void MoveButtonContents(bool up) => buttonContents?.Position = buttonContentsPosition - new Vector2(0, up ? 0 : PressDepth);

    void UpdateActiveButtonAnimator(bool state) => activeButtonAnimator?.Playing = state;

    void RememberFirstTap()
    {
        if (CheckIfAlreadyTapped())
            return;
        GetSaveManager().SetSaveInt(TappedKey, 1);
        isTapped = true;
        UpdateNotificationPoint();
    }

    bool CheckIfAlreadyTapped()
    {
        if (!isTapped && !alreadyCheckedTapped)
            isTapped = GetSaveManager().GetSaveInt(TappedKey) == 1;
        alreadyCheckedTapped = true;
        return isTapped;
    }
}
