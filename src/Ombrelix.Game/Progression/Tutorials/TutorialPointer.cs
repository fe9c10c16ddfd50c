namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>The controls that the tutorial can point at.</summary>
public enum TutorialPointerID { None, TaskButton, CloseButton, Skull, DevourerUI, BuildButton }

/// <summary>A hand that the tutorial shows for as long as the player should use its control.</summary>
public sealed class TutorialPointer : GameClass
{
    public TutorialPointerID tutorialPointerID;
    public Image hand = null!;
}
