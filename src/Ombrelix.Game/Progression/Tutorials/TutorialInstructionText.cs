namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>
/// What the player is asked to do at one step. A line may belong to one screen or one tier of Feats, for what is asked
/// of a player looking at the Feats is a press there, and what a tier counts changes once it is claimed.
/// </summary>
public sealed class TutorialInstructionText : GameClass
{
    public TutorialSteps tutorialStep;
    public string tutorialText = "";

    /// <summary>The screen that the line is for; <see cref="UIID.None"/> for any.</summary>
    public UIID screen;

    /// <summary>The tier of Feats that the line is for; <see cref="EntityID.None"/> for any.</summary>
    public EntityID featTier;

    public string GetString() => tutorialText;

    public bool Suits(TutorialSteps step, UIID screenInSight, EntityID activeTier) =>
        tutorialStep == step && (screen == UIID.None || screen == screenInSight) && (featTier == EntityID.None || featTier == activeTier);
}
