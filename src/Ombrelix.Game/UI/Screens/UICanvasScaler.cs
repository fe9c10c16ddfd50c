namespace Ombrelix.Game.UI.Screens;

/// <summary>Makes the canvas taller on a narrow view, so that the screens still fit across it.</summary>
public sealed class UICanvasScaler : GameClass
{
    protected override void OnCreate() => Scene.Canvas.ReferenceHeight = GetAspectRatio(Scene.Camera) switch
    {
        AspectRatio.Pixel => 2390,
        AspectRatio.iPhonex => 2540,
        AspectRatio.SuperThin => 2740,
        _ => 2040,
    };
}
