/*
 * Launch hands the stage a callback that builds a scene by its name: Start gets the start scene,
 * and other names get the main scene with the given content, or Content.Shipped if that is null.
 */
using Ombrelix.Game.Core.Start;
using Ombrelix.Scenes.Start;

namespace Ombrelix.Scenes;

/// <summary>The game's two scenes, and the way to start it.</summary>
public static class GameScenes
{
    public const string Start = "Start";
    public const string Main = LoadMainScene.MainSceneName;

    public static Stage Launch(
        Platform platform, ServiceSettings services, ContentSource? content = null, string firstScene = Start, bool buildsAhead = false) =>
        new(platform, scene => Build(scene, services, content ?? Content.Shipped), firstScene, buildsAhead);

    static void Build(Scene scene, ServiceSettings services, ContentSource content)
    {
        // Provided before the branch, so both scenes have the services while they are being built.
        scene.Provide(new OutsideServices(scene, services));
        if (scene.Name == Start)
            StartScene.Build(scene);
        else
            MainScene.Build(scene, content);
    }
}
