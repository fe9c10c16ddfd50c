using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Checks;

/// <summary>Whatever a player can see or own has a picture of its name, or variants such as <c>Name_Open</c>.</summary>
public sealed class CastPicturesCheck : ICheck
{
    static readonly string[] VisibleKinds =
        ["Currency", "Station", "Item", "Creature", "Character", "CombatEntity", "Relic", "Skin", "IAP"];

    // These are shown with another's picture, or only keep count.
    static readonly EntityID[] WithoutPicture =
    [
        CharacterNecromancerLobby, CharacterNecromancerVault, CharacterNecromancerEvent1, CharacterNecromancerHalloween,
        CharacterNecromancerXmas, CharacterTipStoneEvent1, SkinOmbrelixDefault, SkinTipStoneDefault,
        IAPWeeklyBundleTracker, IAPMonthlyBundleTracker,
    ];

    public string Name => "Every entity that can be seen has a picture";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        var drawn = content.List("art").Select(path => Path.GetFileNameWithoutExtension(path).Split('_')[0]).ToHashSet();
        return Enum.GetValues<EntityID>().Except(WithoutPicture)
            .Select(id => id.ToString())
            .Where(name => VisibleKinds.Any(kind => name.StartsWith(kind, StringComparison.Ordinal)))
            .Where(name => !drawn.Contains(name.Split('_')[0]))
            .Select(name => $"{name} has no picture");
    }
}
