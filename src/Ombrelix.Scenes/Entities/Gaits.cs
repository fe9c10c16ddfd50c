namespace Ombrelix.Scenes.Entities;

/// <summary>The animations of entities that idle in a <see cref="Gait"/> and wriggle while they are dragged.</summary>
public static class Gaits
{
    /// <summary>The picture, moving in the row's "gait". Any further states win over idling, but not over a drag.</summary>
    public static AnimationSet GetAnimation(this TableRow row, Sprite? picture, params AnimationState[] states) =>
        new([Dragged(picture), .. states, row.GetEnum<Gait>("gait").Idle(picture)]);

    public static AnimationState Dragged(Sprite? picture) =>
        new(picture, Motion.Sway | Motion.Squash, Period: .3f) { When = animator => animator.GetBool(PhysicalEntity.DragFlag) };

    public static AnimationState Idle(this Gait gait, Sprite? picture) => gait switch
    {
        Gait.Pant => new(picture, Motion.Squash, Period: .8f),
        Gait.Wobble => new(picture, Motion.Squash, Period: 1.2f),
        Gait.Lurch => new(picture, Motion.Sway | Motion.Squash, Period: 3.2f),
        Gait.Sway => new(picture, Motion.Sway, Period: 2.4f),
        Gait.Waddle => new(picture, Motion.Sway, Period: 1.6f),
        Gait.Float => new(picture, Motion.Bob, Period: 2.4f),
        Gait.Flutter => new(picture, Motion.Bob | Motion.Squash, Period: .8f),
        Gait.Caper => new(picture, Motion.Bob | Motion.Sway, Period: 1.2f),
        Gait.Throb => new(picture, Motion.Pulse, Period: 1.6f),
        _ => new(picture, Motion.Squash, Period: 1.6f),
    };
}
