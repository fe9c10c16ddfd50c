namespace Ombrelix.Engine.Input;

/// <summary>What the host has seen since the last frame. Points are view points; see <see cref="Viewport"/>.</summary>
public sealed class InputQueue
{
    internal enum Kind { Down, Move, Up, Wheel, Key, Text }

    internal Queue<Entry> Entries { get; } = new();

    public void PointerDown(int pointer, Vector2 point) => Entries.Enqueue(new(Kind.Down, pointer, point));

    public void PointerMove(int pointer, Vector2 point) => Entries.Enqueue(new(Kind.Move, pointer, point));

    public void PointerUp(int pointer, Vector2 point) => Entries.Enqueue(new(Kind.Up, pointer, point));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches) => Entries.Enqueue(new(Kind.Wheel, Point: point, Notches: notches));

    public void KeyDown(Key key) => Entries.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => Entries.Enqueue(new(Kind.Text, Text: text));

    internal readonly record struct Entry(
        Kind Kind, int Pointer = 0, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
