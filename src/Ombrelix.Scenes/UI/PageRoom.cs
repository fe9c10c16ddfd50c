namespace Ombrelix.Scenes.UI;

/// <summary>
/// Draws the foot of a standard screen up, its list growing shorter and its footer rising with it, so that the
/// tutorial's speakers have a band of their own where the page has none to spare. The list scrolls over what it hid.
/// </summary>
public sealed class PageRoom : Node
{
    // A list shorter than this shows too little of itself to be worth the room.
    const float ShortestList = 320;

    readonly Node body;
    readonly Node? footer;
    readonly float top;
    readonly float bottom;
    readonly float floor;
    readonly ScrollView[] lists;

    /// <param name="top">The top of the body.</param>
    /// <param name="bottom">The bottom of the body.</param>
    /// <param name="floor">The lowest point of the page, under its footer.</param>
    public PageRoom(Node body, Node? footer, float top, float bottom, float floor)
    {
        (this.body, this.footer, this.top, this.bottom, this.floor) = (body, footer, top, bottom, floor);
        lists = [.. body.Subtree().OfType<ScrollView>().Where(list => list.Height == top - bottom)];
    }

    /// <summary>The lowest point of the page as it was laid out, under its footer.</summary>
    public float Floor => floor;

    /// <summary>Whether the page has a list to shorten.</summary>
    public bool CanMakeRoom => lists.Length > 0;

    /// <summary>Stands the foot of the page at the height given, if the list is left long enough to be read.</summary>
    public bool Lift(float newFloor)
    {
        var rise = MathF.Max(0, newFloor - floor);
        if (!CanMakeRoom || top - bottom - rise < ShortestList)
            return false;
        Place(rise);
        return true;
    }

    /// <summary>Puts the page back as it was laid out.</summary>
    public void Lower() => Place(0);

    void Place(float rise)
    {
        footer?.Y = floor + rise + footer.Height / 2;
        body.Y = (top + bottom + rise) / 2;
        foreach (var list in lists)
            list.Height = top - bottom - rise;
    }
}
