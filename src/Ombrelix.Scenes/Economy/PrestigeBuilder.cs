namespace Ombrelix.Scenes.Economy;

/// <summary>Everything that the Time Machine needs.</summary>
static class PrestigeBuilder
{
    public static void Build(MainBuilder main) => main.Game.prestigeManager = main.Add(new PrestigeManager());
}
