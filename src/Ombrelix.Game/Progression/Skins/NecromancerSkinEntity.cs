namespace Ombrelix.Game.Progression.Skins;

/// <summary>A look for the Necromancer.</summary>
public sealed class NecromancerSkinEntity : CharacterSkinEntity;
