namespace Ombrelix.Game.Lair;

/// <summary>Eases the camera from room to room.</summary>
public sealed class CameraManager : Manager
{
    const float FarDistance = .5f;
    const float CloseEnough = .01f;
    const float ZoomSpeed = 5;

    public Camera mainCamera = null!;
    public Vector2 targetDestination;
    public float targetFieldOfView;

    /// <summary>
    /// Where the camera opens the game, from the place of the room that it first travels to, in halves of that room's
    /// view; the lair glides into place from there as the game begins.
    /// </summary>
    public Vector2 openingShift;

    /// <summary>The share of the first room's view that the camera opens the game with, which then eases to the whole.</summary>
    public float openingZoom = 1;

    bool isFar;
    bool hasMoved;
    float fieldOfViewOffset;

    public override void InitializeManager() => fieldOfViewOffset = GetAspectRatio(mainCamera) switch
    {
        AspectRatio.Pixel => .5f,
        AspectRatio.iPhonex => .75f,
        AspectRatio.SuperThin => 1,
        _ => 0,
    };

    public bool IsFar() => isFar;

    public bool IsCloseToOrthorgraphicSize() => MathF.Abs(mainCamera.OrthographicSize - targetFieldOfView) <= CloseEnough;

    public void MoveMainCamera(float x, float y, bool instant, float newSpeed, float fieldOfView)
    {
        targetDestination = new(x, y);
        targetFieldOfView = fieldOfViewOffset + fieldOfView;
        mainCamera.Heading = (targetDestination, targetFieldOfView);
        isFar = true;
        if (instant)
            (mainCamera.Position, mainCamera.OrthographicSize) = (targetDestination, targetFieldOfView);
        else if (!hasMoved)
            (mainCamera.Position, mainCamera.OrthographicSize) =
                (targetDestination + openingShift * targetFieldOfView, targetFieldOfView * openingZoom);
        hasMoved = true;
        StopRoutines();
        StartRoutine(Travel(newSpeed));
        StartRoutine(Zoom());
    }

    IEnumerable<Wait> Travel(float speed)
    {
        float distance;
        do
        {
            mainCamera.Position = Vector2.Lerp(mainCamera.Position, targetDestination, Share(speed));
            yield return Wait.EndOfFrame;
            distance = Vector2.Distance(mainCamera.Position, targetDestination);
            isFar = distance >= FarDistance;
        }
        while (distance >= CloseEnough);
        mainCamera.Position = targetDestination;
    }

    IEnumerable<Wait> Zoom()
    {
        while (!IsCloseToOrthorgraphicSize())
        {
            mainCamera.OrthographicSize = float.Lerp(mainCamera.OrthographicSize, targetFieldOfView, Share(ZoomSpeed));
            yield return Wait.EndOfFrame;
        }
        mainCamera.OrthographicSize = targetFieldOfView;
    }

    float Share(float speed) => MathF.Min(1, Scene.DeltaTime * speed);
}
