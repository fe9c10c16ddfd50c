namespace Ombrelix.Scenes.UI;

/// <summary>
/// A caption with a padlock at its left for as long as the test holds. The caption makes room for the padlock while it
/// shows, and stands in the middle again once it has gone.
/// </summary>
sealed class LockedCaption : Node, IUpdatable
{
    readonly Func<bool> locked;
    readonly Label caption;
    readonly float room;

    public LockedCaption(string text, float width, Func<bool> locked)
    {
        const float LockSize = 48;
        this.locked = locked;
        room = LockSize + 16;
        caption = Title(text, width - 36 - room, 40);
        this.With(LockMark(locked, LockSize).At(-width / 2 + 18 + LockSize / 2, 0), caption);
        Update();
    }

    public void Update()
    {
        var x = locked() ? room / 2 : 0;
        if (caption.X != x)
            caption.X = x;
    }
}
