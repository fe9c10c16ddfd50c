namespace Ombrelix.Game.Entities;

// Being picked up and put down, and where the speech bubble goes meanwhile.
public partial class PhysicalEntity
{
    /// <summary>The animator's flag while the entity is held.</summary>
    public const string DragFlag = "Drag";

    /// <summary>The sorting order that lifts a held entity in front of the room.</summary>
    public const int DraggedOrder = 2000;

    public float bubbleOffset = 1;

    /// <summary>The height of the speech bubble during a drag.</summary>
    public float dragOffset = .4f;
    public List<AudioClip> pickUpSounds = [];

    bool dragged;

    public bool IsDragged() => dragged;

    /// <summary>From the pointer to the entity while it is held.</summary>
    public virtual Vector2 GetDragOffset() => Vector2.Zero;

    public virtual Vector2 GetBubbleOffset() => new(0, mainAnimator?.GetBool(DragFlag) == true ? dragOffset : bubbleOffset);

    public virtual int GetConversationWeight() => 1;

    public virtual ConversationHolder? GetConversationHolder() => conversationHolder;

    public virtual void OnDragStart()
    {
        GetRoomManager().SetActiveTile(dungeonTile, showSelector: false);
        PlayPickUpSound();
        SetDragged(true);
        GetConversationManager().PlayConversation(ConversationContext.PickUpSelf, this, frequenceCapCheck: true);
        SetSortingOrder(DraggedOrder);
        noProductionElement?.ShowNoProduction(false);
    }

    public virtual void OnDragStop(bool dropped)
    {
        SetDragged(false);
        UpdateSortorder();
        if (!dropped)
            GetRoomManager().SetActiveTile(dungeonTile, showSelector: true);
    }

    public void GlideToTile() => this.Tween().Move(Vector2.Zero, DungeonTile.movetoTileSpeed);

    public void PlayPickUpSound()
    {
        if (pickUpSounds.Count > 0)
            PlayMainSound(Random.Pick(pickUpSounds));
        else
            PlayGenericLairSound(GenericLairSounds.PickUp);
    }

    void SetDragged(bool state)
    {
        dragged = state;
        mainAnimator.SetBool(DragFlag, state);
        GetConversationManager().UpdateBubblePosition();
    }
}
