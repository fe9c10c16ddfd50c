namespace Ombrelix.Game.Lair.Screens;

/// <summary>The Lobby's screen. After the first prestige it also shows what the aliens trade in.</summary>
public sealed class UILobby : UIRoom
{
    public Node alienCurrencyHolder = null!;
    public Node normalCurrencyHolder = null!;

    public override DungeonTile? GetActiveTile() => GetLobbyManager().GetActiveTile();

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        alienCurrencyHolder.Active = GetPrestigeManager().GetPrestigeLevel() > 0;
        normalCurrencyHolder.Active = !alienCurrencyHolder.Active;
    }
}
