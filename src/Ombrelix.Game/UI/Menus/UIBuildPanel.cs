namespace Ombrelix.Game.UI.Menus;

/// <summary>A station in the build menu: its cost, or what has to be done to unlock it.</summary>
public sealed class UIBuildPanel : UIPanel
{
    public Node passedEntityRequirement = null!;
    public Node failedEntityRequirement = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var passed = activeGameEntity!.PassedEntityRequirement();
        passedEntityRequirement.Active = passed;
        failedEntityRequirement.Active = !passed;
        if (!passed && activeGameEntity.entityRequirement?.requirementEntity is { } required)
            secondaryText?.Text = required.GetSecondaryText();
    }

    /// <summary>A press on the padlock says what opens the station, as a padlocked button does.</summary>
    public void SayWhyLocked()
    {
        if (activeGameEntity?.PassedEntityRequirement() == false
            && activeGameEntity.entityRequirement?.GetLockedText() is { Length: > 0 } text)
            ShowMainMessage(text, high: false);
    }
}
