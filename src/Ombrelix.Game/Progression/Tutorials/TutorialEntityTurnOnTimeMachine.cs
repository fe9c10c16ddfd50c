namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>A dialogue that the prestige sequence waits for, before it begins or before it ends.</summary>
public sealed class TutorialEntityTurnOnTimeMachine : TutorialEntity
{
    public bool end;

    public override void OnTutorialComplete()
    {
        var sequence = (UIPrestigeSequence)GetUIManager().FindUI(UIID.PrestigeSequence)!;
        if (end)
            sequence.ShowEndPanel();
        else
            sequence.TurnTimeMachineOn();
    }
}
