namespace Ombrelix.Game.Lair.Dragging;

/// <summary>A mark on a tile that grows and fades in, and shrinks and fades out.</summary>
public abstract class TileMarker : GameClass
{
    const float Seconds = .1f;

    public void Appear()
    {
        Opacity = 0;
        Change(to: 1);
    }

    public void Vanish() => Change(to: 0).Call(Destroy);

    Tween Change(float to)
    {
        this.Tween().Scale(to, Seconds);
        return this.Tween().FadeAll(to, Seconds);
    }
}
