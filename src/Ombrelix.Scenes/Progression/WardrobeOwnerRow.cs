namespace Ombrelix.Scenes.Progression;

/// <summary>
/// The Necromancer's row at the head of the skins screen. Until skins are on sale it is the only row, so it says when
/// they will be, or the screen would look broken.
/// </summary>
sealed class WardrobeOwnerRow(SkinManager skins, string whenOnSale) : UIPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (!skins.AreSkinsOnSale() && activeGameEntity is { } entity)
            mainDesc?.Text = $"{entity.GetEntityDesc()} {whenOnSale}";
    }
}
