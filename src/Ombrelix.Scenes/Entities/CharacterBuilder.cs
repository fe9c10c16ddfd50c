namespace Ombrelix.Scenes.Entities;

/// <summary>The characters of characters.csv, each listed by its "group" in the order of the rows.</summary>
static class CharacterBuilder
{
    public static void Build(MainBuilder main)
    {
        main.Game.characterManager = main.Add(new CharacterManager
        {
            smokeCloud = BoardParts.Effect("EffectSmoke", .5f, [Sounds.Get("Smoke")], size: 1.2f),
            teleportAnimation = BoardParts.Effect("EffectTeleport", .6f, [Sounds.Get("Teleport")], size: 1.2f),
        });
    }
}
