namespace Ombrelix.Game.Entities.Characters;

/// <summary>A visitor from the far side of the rift, who stays in the Lobby and keeps a shop there.</summary>
public class AlienEntity : CharacterEntity
{
    public AlienShop linkedShop;
    public TutorialID alienTutorialID;

    public override bool IsSpawnableCharacter() => false;

    public override bool ShowTeleportAnimation() => true;

    public override string GetSecondaryText() => spawnDesc;

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        GetTutorialManager().PlayTutorial(alienTutorialID);
    }

    public override void PressedEntity()
    {
        if (!GetTutorialManager().PlayTutorial(alienTutorialID))
            GetPrestigeManager().OpenAlienShop(linkedShop);
    }
}
