namespace Ombrelix.Game.Core.Audio;

/// <summary>The interface sounds that the whole game shares.</summary>
public enum GenericUISounds
{
    None,
    Button_Press,
    Button_Cancel,
    Reward_Normal,
    UIOpen,
    UIClose,
    Place,
    FeatReward,
    FeatSetReward,
    CravingReward,
    RoomChange,
}
