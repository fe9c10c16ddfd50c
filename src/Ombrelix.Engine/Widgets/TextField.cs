namespace Ombrelix.Engine.Widgets;

/// <summary>One line of typed text. A click starts the editing; Enter or a click elsewhere ends it.</summary>
public sealed class TextField : Image, IFocusable
{
    readonly Label label;
    bool isEditing;

    public TextField(Sprite background, Label label) : base(background)
    {
        BlocksPointer = true;
        this.label = Add(label);
    }

    public event Action<string>? Changed;

    public event Action? EditingBegan;

    public event Action<string>? EditingEnded;

    public int MaxLength { get; init; } = 32;

    /// <summary>Shown faintly while the field is empty and not being edited.</summary>
    public string Hint
    {
        get;
        init
        {
            field = value;
            Show();
        }
    } = "";

    public string Text
    {
        get;
        set
        {
            value = value[..Math.Min(value.Length, MaxLength)];
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void OnFocus(bool hasFocus)
    {
        isEditing = hasFocus;
        if (hasFocus)
            EditingBegan?.Invoke();
        Show();
        if (!hasFocus)
            EditingEnded?.Invoke(Text);
    }

    internal void Type(string text) => Text += string.Concat(text.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)));

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (key == Key.Paste)
            Type(Platform.Shell.Clipboard.Trim());
        else if (key == Key.Enter)
            Scene.Input.Focus(null);
    }

    // Leaving the screen gives the editing up; it does not hand the text in.
    protected override void OnDisable()
    {
        isEditing = false;
        Show();
    }

    void Show()
    {
        var showsHint = !isEditing && Text.Length == 0;
        label.Text = showsHint ? Hint : isEditing ? Text + "|" : Text;
        label.Opacity = showsHint ? .45f : 1;
    }
}
