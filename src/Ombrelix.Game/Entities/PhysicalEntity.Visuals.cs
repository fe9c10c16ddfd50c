namespace Ombrelix.Game.Entities;

// How a copy looks on the board.
public partial class PhysicalEntity
{
    const float PulseStepSeconds = .1f;

    public AnimationSet? physicalAnimation;

    /// <summary>Made when a copy is set up; a template has none. It is the same object as <see cref="spriteRenderer"/>.</summary>
    public Animator mainAnimator = null!;
    public Image spriteRenderer = null!;
    public ResourceAnimationElement? resourceAnimationElement;
    public HealthDisplayElement? healthDisplayElement;
    public TextDisplayElement? textDisplayElement;
    public NoProductionElement? noProductionElement;

    Tween? pulseSequence;

    // Larger pictures, which the board shows no taller than a tile and a little, stand higher, so that all have
    // their feet on the tile.
    float SpriteHeight => entityIcon?.Size.Y > 64 ? .3f : .27f;

    public virtual AnimationSet? GetPhysicalAnimation() => physicalAnimation;

    public virtual Sprite? GetPhysicalSprite() => entityIcon;

    public override AnimationSet? GetAnimatedIcon() => GetPhysicalAnimation();

    public virtual AnimationSet? GetResourceAnimationElement() => null;

    public virtual bool HasHealthDisplayElement() => false;

    public virtual bool HasTextDisplayElement() => false;

    public virtual bool HasNoProductionElement() => false;

    public virtual void SetUpPhysicalEntity(int tileNumber)
    {
        var lair = GetLairManager();
        spriteRenderer = mainAnimator = Add(lair.animatedSprite().At(0, SpriteHeight).Ordered(tileNumber * 10));
        mainAnimator.Set = GetPhysicalAnimation();
        mainAnimator.Sprite = GetPhysicalSprite();
        if (GetResourceAnimationElement() is { } splashes)
        {
            resourceAnimationElement = Add(lair.resourceAnimationElement().At(0, SpriteHeight));
            resourceAnimationElement.SetUpAnimator(splashes);
        }
        if (HasHealthDisplayElement())
        {
            healthDisplayElement = Add(lair.healthDisplayElement());
            healthDisplayElement.HideElement(instant: true);
        }
        if (HasTextDisplayElement())
        {
            textDisplayElement = Add(lair.textDisplayElement());
            textDisplayElement.HideElement(instant: true);
        }
        if (HasNoProductionElement())
            noProductionElement = Add(lair.noProductionElement());
        spriteRenderer.Tween().Scale(0, 0).Scale(1, .2f, Ease.OutBack);
        UpdateSortorder();
    }

    public virtual void UpdateVisuals()
    {
        if (GetPhysicalAnimation() is { } animation)
            mainAnimator?.Set = animation;
    }

    public virtual void UpdateSortorder()
    {
        if (spriteRenderer is null || dungeonTile is null)
            return;
        SetSortingOrder(dungeonTile.tileNumber * 10);
        UpdateNoProductionElement();
    }

    public virtual void UpdateNoProductionElement() => noProductionElement?.ShowNoProduction(false);

    public virtual void PulseEntity()
    {
        pulseSequence?.Kill();
        pulseSequence = spriteRenderer?.Tween().Scale(1, 0);
        foreach (var scale in (ReadOnlySpan<float>)[.82f, .9f, 1, 1.05f, 1])
            pulseSequence?.Scale(scale, PulseStepSeconds);
    }

    // A defender shows its health while something is held over it.
    public virtual void OnMergeSelectorShow() => healthDisplayElement?.ShowElement(GetQuantity());

    public virtual void OnMergeSelectorDestroy() => healthDisplayElement?.HideElement(instant: false);

    public void PlayMainSound(AudioClip? clip)
    {
        if (clip is not null)
            PlayLairSound(clip);
    }

    /// <summary>Shows the present <see cref="GetPhysicalSprite"/>, for the kinds whose picture changes.</summary>
    protected void RefreshSprite() => spriteRenderer?.Sprite = GetPhysicalSprite();

    /// <summary>One of the sounds at random, or else the lair's plain tap.</summary>
    protected void PlayTapSound(List<AudioClip> tapSounds)
    {
        if (tapSounds.Count > 0)
            PlayMainSound(Random.Pick(tapSounds));
        else
            PlayGenericLairSound(GenericLairSounds.Tap);
    }

    void SetSortingOrder(int order)
    {
        spriteRenderer.SortingOrder = order;
        resourceAnimationElement?.UpdateSortingOrder(order);
        healthDisplayElement?.UpdateSortingOrder(order);
        textDisplayElement?.UpdateSortingOrder(order);
        noProductionElement?.UpdateSortingOrder(order);
    }
}
