namespace Ombrelix.Game.Core;

// Small helpers, and calls that go straight on to one manager.
public abstract partial class GameClass
{
    public static TargetPlatform GetTargetPlatform() => GameManager.GetTargetPlatformNow();

    public static AspectRatio GetAspectRatio(Camera camera) => camera.Aspect switch
    {
        <= .44f => AspectRatio.SuperThin,
        <= .47f => AspectRatio.iPhonex,
        <= .52f => AspectRatio.Pixel,
        _ => AspectRatio.Normal,
    };

    public static float GetEntityIconSizeByEntity(float size, float multiplier) => size * multiplier;

    public static float GetEntityIconOffset(float size, float multiplier) => size switch
    {
        48 => 6 * multiplier,
        64 => 3 * multiplier,
        _ => 0,
    };

    /// <summary>An index that has stepped off one end of a list comes back in at the other.</summary>
    public static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? Math.Max(0, count - 1) : index;

    public Color GetColor(ColorID colorID) => GetColorManager().GetColorNow(colorID);

    /// <summary>Shows a toast.</summary>
    public void ShowMainMessage(string text, bool high) => GetUIManager().ShowMainScreenMessage(text, high);

    public void ShowConfirmPanel(
        ConfirmID confirmID, GameEntity? entity, ConfirmPanelType confirmPanelType = ConfirmPanelType.Normal,
        DungeonTile? dungeonTile = null, int extraInt = -1, float extraFloat = -1) =>
        GetUIManager().GetConfirmationUI()
            .ShowConfirmPanelNow(confirmID, entity, confirmPanelType, dungeonTile, extraInt, extraFloat);

    /// <summary>Moves the entities into a new list in random order, leaving the given list empty.</summary>
    public List<T> RandomiseEntityList<T>(List<T> list) where T : GameEntity
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = Random.Below(list.Count);
            shuffled.Add(list[index]);
            list.RemoveAt(index);
        }
        return shuffled;
    }
}
