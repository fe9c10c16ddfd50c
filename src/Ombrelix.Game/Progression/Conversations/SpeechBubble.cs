namespace Ombrelix.Game.Progression.Conversations;

/// <summary>The bubble over whoever is talking. It is the same size at any zoom, and never leaves the view.</summary>
public sealed class SpeechBubble : GameClass, IUpdatable
{
    const float ViewMargin = 12;

    /// <summary>
    /// The view height above which buttons stand down both sides of the view, and how far in from the sides they reach.
    /// A bubble that rises among them keeps clear of them, for they are drawn over the board.
    /// </summary>
    public float sideButtonsFoot = float.PositiveInfinity;
    public float sideButtonsReach;

    /// <summary>The view height that a bubble stays under while a menu with a heading is drawn over the board.</summary>
    public float menuHeadingFoot = float.PositiveInfinity;

    public Label mainText = null!;
    public Image background = null!;

    /// <summary>The part that pops up. It slides away from the view's edges, and its tail stays with the speaker.</summary>
    public Node holder = null!;
    public Node tail = null!;

    /// <summary>
    /// Undoes the speaker's scale, so that the bubble keeps its size in the view. Being a magnifier, it also has the
    /// pictures below it rasterised at that size rather than at the speaker's.
    /// </summary>
    public Magnifier lens = null!;

    bool show;

    public bool IsShown() => show;

    public void UpdateText(string text)
    {
        show = true;
        mainText.Text = text;
        var lines = mainText.LineCount;
        background.Size = mainText.TextSize + new Vector2(60, lines == 1 ? 60 : 40);
        tail.Y = -background.Height / 2;
        holder.KillTweens();
        holder.Tween().Scale(1.1f, .1f).Scale(1, .2f);
    }

    public void HideBubble()
    {
        show = false;
        holder.KillTweens();
        holder.Tween().Scale(0, .2f);
    }

    public void Update()
    {
        var parentToView = Parent!.ToWorld * Scene.ToView(this);
        if (parentToView is { M11: 0 } or { M22: 0 })
            return;
        lens.Scale = new(1 / parentToView.M11, 1 / parentToView.M22);

        var speaker = Scene.ViewPointOf(holder.Parent!);
        var room = (new Vector2(Viewport.Width, Viewport.Height) - background.Size) / 2 - new Vector2(ViewMargin);

        // A build menu heads the view, and a bubble that rose behind its heading would show nothing but its tail.
        if (GetUIManager().activeUI is { uiType: UIType.Arrangement })
            room.Y = Math.Min(room.Y, menuHeadingFoot - background.Height / 2 - ViewMargin);
        holder.Y = Math.Min(mainText.LineCount * 25 - 75, room.Y - speaker.Y);
        if (speaker.Y + holder.Y + background.Height / 2 > sideButtonsFoot)
            room.X = Math.Max(0, Math.Min(room.X, (Viewport.Width - background.Width) / 2 - sideButtonsReach));
        holder.X = Math.Clamp(speaker.X, -room.X, room.X) - speaker.X;
        var reach = Math.Max(0, background.Width / 2 - tail.Width);
        tail.X = Math.Clamp(-holder.X, -reach, reach);
    }
}
