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
