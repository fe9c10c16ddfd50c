namespace Ombrelix.Engine.Widgets;

/// <summary>An image that reports presses and clicks while it is interactable.</summary>
public class Button : Image, IPressHandler, IClickHandler, IFocusable
{
    public Button(Sprite? sprite = null) : base(sprite) => BlocksPointer = true;

    public event Action? PressedDown;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>A click while the button is not interactable, so that it may say why.</summary>
    public event Action? Refused;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown in place of the sprite while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public override Sprite? Shown => Interactable ? Sprite : DisabledSprite ?? Sprite;

    // A press that went down on the button while it looked shut is refused however long it is held, so that a
    // button which opens a moment later never acts on a press that it showed no sign of taking.
    bool pressBeganShut;

    public void OnPointerDown(PointerEvent pointer)
    {
        pressBeganShut = !Interactable;
        if (Interactable)
            PressedDown?.Invoke();
    }

    // Reported even when the press has disabled the button, or it would come back looking pressed.
    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable && !pressBeganShut)
            Clicked?.Invoke();
        else
            Refused?.Invoke();
        pressBeganShut = false;
    }
}
