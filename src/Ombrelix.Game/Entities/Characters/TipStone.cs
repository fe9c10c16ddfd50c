/*
 * A tap swaps the running conversation for a random one and plays a sound, while the two empty
 * hooks let a subclass react to its room.
 */
namespace Ombrelix.Game.Entities.Characters;

/// <summary>A talking stone that has a piece of advice for every tap.</summary>
public class TipStone : CharacterEntity
{
    public override bool IsSpawnableCharacter() => false;

    public override bool Edible() => false;

    public override string GetSecondaryText() => GetEntityDesc();

    public override void PressedEntity()
    {
        GiveTip();
        PlayGenericLairSound(GenericLairSounds.Tap);
    }

    public virtual void OnEnterRoom() { }

    public virtual void RefreshVisuals() { }

    protected void GiveTip()
    {
        var conversations = GetConversationManager();
        // The old conversation must end first, so that a quick second tap brings fresh advice
        // instead of two talks at once.
        conversations.StopConversation(stopForGood: true);
        conversations.StartRandomConversation(conversationHolder, ConversationContext.Normal, this, frequenceCapCheck: false);
    }
}
