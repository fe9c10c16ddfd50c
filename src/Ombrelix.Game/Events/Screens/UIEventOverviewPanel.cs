namespace Ombrelix.Game.Events.Screens;

/// <summary>Says what an event is about, and shows off its best prizes.</summary>
public sealed class UIEventOverviewPanel : UIPanel
{
    public InfoButton exclusiveRewardButton = null!;
    public Image exclusiveRewardIcon = null!;
    public PrizeSkin ombrelixSkin = null!;
    public PrizeSkin tipStoneSkin = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var overview = (EventOverviewEntity)activeGameEntity!;
        exclusiveRewardIcon.Sprite = overview.exclusiveReward?.GetEntityIcon();
        exclusiveRewardButton.storedID = overview.exclusiveReward?.entityID ?? EntityID.None;
        var linked = overview.linkedEventEntity;
        ombrelixSkin.Show(linked, linked.eventPrizeClaimer.ombrelixSkinID);
        tipStoneSkin.Show(linked, linked.eventPrizeClaimer.tipStoneSkinID);
    }

    /// <summary>A skin on the card, with the score that wins it until it has been won.</summary>
    public sealed class PrizeSkin : UIPanel
    {
        public Label scoreText = null!;

        public void Show(EventEntity linked, EntityID skinID)
        {
            var skin = GetSkinManager().FindSkinByID(skinID);
            Active = skin is not null;
            BuildPanel(skin);
            scoreText.Text = ConvertToNiceNumber(linked.GetEventSkinRequiredScore(skinID));
        }
    }
}
