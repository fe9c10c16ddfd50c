namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The root of a built room: its scenery, doors and tiles, and the cover that hides it when it is left.</summary>
public class RoomHolder : GameClass
{
    const float FadeSeconds = .3f;

    public readonly List<ChangeRoomEntity> changeRoomEntities = [];
    public Image roomFade = null!;

    public virtual void Initialize()
    {
        UpdateRoomChangers();
        roomFade.Alpha = 1;
    }

    public virtual void EnterRoom() { }

    public virtual void ShowSeasonalRequestReward(EntityID currencyID, int amount) { }

    public void UpdateRoomChangers() => changeRoomEntities.ForEach(door => door.UpdateRoomChanger());

    /// <summary>Covers the room, or uncovers it.</summary>
    public void FadeRoom(bool state) => roomFade.Tween().Fade(state ? 0 : 1, 0).Fade(state ? 1 : 0, FadeSeconds);
}
