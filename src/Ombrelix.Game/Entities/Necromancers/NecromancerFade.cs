namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The puff of smoke in which the Necromancer follows the player from room to room.</summary>
static class NecromancerFade
{
    const float ArrivalDelay = .8f;
    const float FadeSeconds = .2f;

    /// <summary>Ends the running sequence, and answers the one that takes its place.</summary>
    public static Tween? Restart(Tween? running, CharacterEntity necromancer, bool show)
    {
        if (necromancer is not { dungeonTile: not null, spriteRenderer: { } sprite })
            return running;
        running?.Kill();
        return sprite.Tween()
            .Fade(show ? 0 : 1, 0)
            .Wait(show ? ArrivalDelay : 0)
            .Call(necromancer.ShowSmokeCloud)
            .Fade(show ? 1 : 0, FadeSeconds);
    }
}
