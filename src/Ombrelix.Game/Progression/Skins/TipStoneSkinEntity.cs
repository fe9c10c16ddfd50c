namespace Ombrelix.Game.Progression.Skins;

/// <summary>A look for the tip stone in the Lobby.</summary>
public sealed class TipStoneSkinEntity : CharacterSkinEntity;
