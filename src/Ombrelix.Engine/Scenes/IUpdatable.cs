namespace Ombrelix.Engine.Scenes;

/// <summary>A node that is called every frame while it is active in the scene.</summary>
public interface IUpdatable
{
    void Update();
}
