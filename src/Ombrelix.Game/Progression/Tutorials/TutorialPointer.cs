namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>A hand that the tutorial shows for as long as the player should use its control.</summary>
public sealed class TutorialPointer : GameClass
{
    public TutorialPointerID tutorialPointerID;
    public Image hand = null!;
}
