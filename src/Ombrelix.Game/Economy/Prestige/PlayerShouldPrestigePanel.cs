namespace Ombrelix.Game.Economy.Prestige;

/// <summary>Tells a player who can get no further what the next step towards a prestige is.</summary>
public sealed class PlayerShouldPrestigePanel : UIPanel
{
    public AnimationSet[] progressPointerIcon = [];
    public string[] progressPointerDesc = [];

    /// <summary>It is the Devourer's level that has run out, and not the Feats.</summary>
    public bool devourerLevel;

    public int GetProgressPointerValue() =>
        IsInLobby(EntityID.CharacterTimeMachine) ? 2 : IsInLobby(EntityID.CharacterAlienRiftStone) ? 1 : 0;

    public override void UpdatePanel()
    {
        var step = GetProgressPointerValue();
        animatedIcon?.Set = progressPointerIcon[step];
        animatedIcon?.SetTrigger("Icon");
        var reason = devourerLevel
            ? $"The Devourer is {GetDevourerManager().devourerLevel.GetPlayerFacingLevel()} (its current max lvl). "
            : "You've completed all the Feats that you can for now. ";
        mainDesc?.Text = reason + progressPointerDesc[step];
    }

    bool IsInLobby(EntityID entityID) => GetLobbyManager().FindEntityOnGameBoard(entityID, randomise: false) is not null;
}
