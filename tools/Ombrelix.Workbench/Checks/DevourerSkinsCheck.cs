/*
 * Counts the looks of each Devourer skin in a new game and names the skins whose count is wrong or
 * that are of another type.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The Devourer changes its look with each craving slot, whatever it wears.</summary>
public sealed class DevourerSkinsCheck : ICheck
{
    public string Name => "Every Devourer skin has a look for each stage of growth";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        var manager = game.Manager.devourerManager;
        // One look comes before any slot, so four slots need five looks.
        var stages = manager.devourerRequestSlots.Count + 1;
        return [.. manager.devourer.skins
            .Where(skin => skin is not DevourerSkinEntity { skinAnimators: var looks } || looks.Length != stages)
            .Select(skin => $"skins.csv: {skin.entityID} does not have {stages} looks")];
    }
}
