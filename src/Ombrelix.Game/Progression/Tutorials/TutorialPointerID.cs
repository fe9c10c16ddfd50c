namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>The controls that the tutorial can point at.</summary>
public enum TutorialPointerID { None, TaskButton, CloseButton, Skull, DevourerUI, BuildButton }
