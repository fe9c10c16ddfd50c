/*
 * Fills whichever optional widgets a layout has assigned from a single entity. BuildPanel stores
 * the entity and calls UpdatePanel, which runs SetUpStandardEntityValues: entity values first,
 * then icon size, then progress bars. Subclasses extend UpdatePanel and call the base first, so
 * that their own words replace the standard ones. The press, drag and timed methods are hooks that
 * do nothing here, apart from OnPressPrimary, which buys or unlocks the entity.
 */
namespace Ombrelix.Game.UI.Panels;

/// <summary>Shows one entity, in whichever of the standard widgets its layout has given it.</summary>
public class UIPanel : GameClass
{
    /// <summary>What a panel with no width of its own answers to <see cref="GetInfoPanelWidth"/>.</summary>
    public const float NoInfoPanelWidth = -99;

    const float ExpandSeconds = .2f;

    public readonly List<UIAnimationElement> uIAnimationElements = [];

    public GameEntity? activeGameEntity;
    public Label? mainName;
    public Label? mainDesc;
    public Label? secondaryText;
    public Image? mainIcon;
    public Animator? animatedIcon;

    /// <summary>Sizes the icon by its picture; -1 leaves it as it was laid out.</summary>
    public float iconMultiplierSize = -1;
    public Node? levelHolder;
    public Label? levelText;
    public GameButton? mainButton;
    public Node? ownedPanel;
    public Node? purchasePanel;
    public CurrencyBundleDisplay? costDisplay;
    public CurrencyBundleDisplay? dropDisplay;
    public ProgressBar? progressBar;

    public GameEntity? GetGameEntity() => activeGameEntity;

    public virtual PhysicalEntity? GetPhysicalEntityForInfoPanel() => activeGameEntity as PhysicalEntity;

    public virtual float GetInfoPanelWidth() => NoInfoPanelWidth;

    public virtual float GetPanelWidth(GameEntity entity) => Width;

    public virtual float GetPanelHeight(GameEntity entity) => Height;

    /// <summary>
    /// The entity is stored before the update because UpdatePanel takes no argument and reads
    /// activeGameEntity. Overrides of UpdatePanel that use the field without a null check need an
    /// entity here.
    /// </summary>
    public virtual void BuildPanel(GameEntity? entity)
    {
        activeGameEntity = entity;
        UpdatePanel();
    }

    public virtual void UpdatePanel() => SetUpStandardEntityValues();

    public virtual void UpdatePanelOnAction() { }

    public virtual void UpdatePanelOnSecond() { }

    public virtual void UpdateProgressBars() { }

    public virtual void OnPressPrimary() => activeGameEntity?.PurchaseOrUnlockEntity(null);

    public virtual void OnPressSecondary() { }

    public virtual void OnPressTertiary() { }

    public virtual void OnDrop(GameEntity entity) { }

    public virtual void OnDragStart() { }

    public virtual void OnDragEnd() { }

    public virtual void AnimateUIElements() => uIAnimationElements.ForEach(element => element.Animate());

    public void ShowAnimation() => ExpandPanel();

    /// <summary>
    /// Expanding and hiding change only the scale and leave Active alone, so a hidden panel can
    /// still be updated.
    /// </summary>
    public virtual void ExpandPanel() => this.Tween().Scale(1, ExpandSeconds);

    public virtual void HidePanel() => this.Tween().Scale(0, ExpandSeconds);

    public virtual void HidePanelInstant() => this.Tween().Scale(0, 0);

    public void SetUpStandardEntityValues()
    {
        // With no entity the widgets keep what they last showed; only the icon size and the
        // progress bars are still refreshed.
        if (activeGameEntity is not null)
            ShowEntity(activeGameEntity);
        // Sizing follows ShowEntity because it measures the sprite that was just assigned.
        if (iconMultiplierSize != -1)
            AdjustIconSize(mainIcon, iconMultiplierSize);
        UpdateProgressBars();
    }

    public void AnimateIcon() => AnimateIcon(activeGameEntity);

    /// <summary>Shows the icon of any entity, moving if it can.</summary>
    public void ShowIcon(GameEntity entity)
    {
        // The old animation set is cleared first, so an entity without an animated icon does not
        // keep the previous entity's animation.
        animatedIcon?.Set = null;
        mainIcon?.Sprite = entity.GetEntityIcon();
        AnimateIcon(entity);
    }

    public static void AdjustIconSize(Image? image, float multiplier)
    {
        if (image?.Sprite is not { } sprite)
            return;
        // Only the sprite's width is measured, and the result is used for both sides, so the
        // icon's box is square. The vertical offset uses a fixed multiplier of 3, whatever
        // multiplier sized the icon.
        var side = GetEntityIconSizeByEntity(sprite.Size.X, multiplier);
        image.Sized(side, side).Y = GetEntityIconOffset(sprite.Size.X, multiplier: 3);
    }

    public void SetMainButtonToBeImage(Sprite? sprite)
    {
        // The pressed and unpressed states get the same sprite as the button, so a change of state
        // does not bring back an earlier picture.
        if (mainButton is not null)
            mainButton.mainButton.Sprite = mainButton.pressedState = mainButton.unpressedState = sprite;
    }

    void AnimateIcon(GameEntity? entity)
    {
        if (animatedIcon is not { Active: true } || entity?.GetAnimatedIcon() is not { } set)
            return;
        animatedIcon.Set = set;
        animatedIcon.SetTrigger("Icon");
        // A random phase keeps panels that show the same animation from moving in step.
        animatedIcon.Phase = Random.Unit();
    }

    void ShowEntity(GameEntity entity)
    {
        ShowIcon(entity);
        mainName?.Text = entity.GetEntityName();
        mainDesc?.Text = entity.GetEntityDesc();
        secondaryText?.Text = entity.GetSecondaryText();
        levelText?.Text = entity.GetPlayerFacingLevel();
        costDisplay?.UpdatePanel(entity.purchaseRequirement);
        dropDisplay?.UpdatePanel(entity.GetAwardCurrencyBundle());
        levelHolder?.Active = entity.DoesEntityLevelUp();
        // Without an owned panel the method ends here, so a purchase panel on its own keeps the
        // state its layout gave it. With one, exactly one of the two is active.
        if (ownedPanel is null)
            return;
        ownedPanel.Active = entity.IsUnlocked();
        purchasePanel?.Active = !ownedPanel.Active;
    }
}
