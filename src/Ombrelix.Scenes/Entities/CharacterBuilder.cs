/*
 * Creates the character manager, loads a template for each usable row, and then sorts the
 * templates into the manager's lists by group. CombatBuilder later adds its champions to the same
 * manager, so this has to run first.
 */
namespace Ombrelix.Scenes.Entities;

/// <summary>The characters of characters.csv, each listed by its "group" in the order of the rows.</summary>
static class CharacterBuilder
{
    enum Group { None, Champion, Misc, Event, Seasonal, Alien }

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.characterManager = main.Add(new CharacterManager
        {
            smokeCloud = BoardParts.Effect("EffectSmoke", .5f, [Sounds.Get("Smoke")], size: 1.2f),
            teleportAnimation = BoardParts.Effect("EffectTeleport", .6f, [Sounds.Get("Teleport")], size: 1.2f),
        });
        manager.characters.AddRange(main.LoadEntities(manager, "characters", CharacterClasses.All));
        foreach (var character in manager.characters)
        {
            // The row is looked up by identifier, not by position, because the loader skips rows
            // whose class is unknown. Group.None gets no list, so such a character stays in the
            // full list alone.
            var list = main.Table("characters")[character.entityID].GetEnum<Group>("group", Group.None) switch
            {
                Group.Champion => manager.champions,
                Group.Misc => manager.miscCharacters,
                Group.Event => manager.eventCharacters,
                Group.Seasonal => manager.seasonalCharacters,
                Group.Alien => manager.aliens,
                _ => null,
            };
            list?.Add(character);
        }
    }
}
