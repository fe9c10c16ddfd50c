namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The Necromancer as it stands in a room other than the Dungeon: in the same skin, but making nothing.</summary>
public class NecromancerOtherRoom : CharacterEntity
{
    Tween? spawnSequence;

    public Necromancer? GetNecromancer() => GetDungeonManager().GetNecromancer();

    public override AnimationSet? GetPhysicalAnimation() =>
        GetNecromancer()?.GetCharacterSkinEntity_ForVisual()?.GetAnimatedIcon() ?? base.GetPhysicalAnimation();

    public override bool Edible() => false;

    public override bool IsSpawnableCharacter() => false;

    public void ShowNecromancer(bool state) => spawnSequence = NecromancerFade.Restart(spawnSequence, this, state);
}

/// <summary>The Necromancer in the Lobby.</summary>
public sealed class NecromancerLobby : NecromancerOtherRoom;

/// <summary>The Necromancer in the Vault.</summary>
public sealed class NecromancerVault : NecromancerOtherRoom;

/// <summary>The Necromancer dressed for an event, whatever skin it wears at home.</summary>
public sealed class NecromancerEvent : NecromancerOtherRoom
{
    public override AnimationSet? GetPhysicalAnimation() => physicalAnimation;
}

/// <summary>The Necromancer dressed for a season, with a word for anyone who tries to hand it in.</summary>
public sealed class NecromancerSeasonal : NecromancerOtherRoom
{
    public string notEdibleText = "";

    public override AnimationSet? GetPhysicalAnimation() => physicalAnimation;

    public override bool Edible()
    {
        ShowMainMessage(notEdibleText, high: false);
        return false;
    }
}
