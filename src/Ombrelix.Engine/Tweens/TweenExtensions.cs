/*
 * New tweens join the scene's list, where TweenRunner advances them and later drops those killed
 * or completed here.
 */
namespace Ombrelix.Engine.Tweens;

/// <summary>Starts and ends a node's tweens.</summary>
public static class TweenExtensions
{
    public static Tween Tween(this Node node)
    {
        var tween = new Tween(node);
        node.Scene.Tweens.All.Add(tween);
        return tween;
    }

    public static void KillTweens(this Node node) => TweensOf(node).ForEach(tween => tween.Kill());

    public static void CompleteTweens(this Node node) => TweensOf(node).ForEach(tween => tween.Complete());

    /// <summary>
    /// FindAll copies the matches, since completing a tween may run calls that add to the scene's
    /// list mid-loop.
    /// </summary>
    static List<Tween> TweensOf(Node node) => node.InScene ? node.Scene.Tweens.All.FindAll(tween => tween.Target == node) : [];
}
