/*
 * Animates one camera object and its lens between fixed poses. ResetCamera sets the starting pose
 * at once, while CameraStartGame and CameraEndGame tween from wherever the camera stands.
 */
namespace Lanemarch.Scripts;

/// <summary>Moves the camera between its views of the menu, the run and the lane's end.</summary>
public sealed class CameraController : Behaviour
{
    private const float MoveTime = 1.5f;

    public required SceneObject cameraMain;

    private Camera Lens => cameraMain.Get<Camera>();

    public void CameraStartGame()
    {
        MoveIn(cameraMain);
        Lens.TweenFieldOfView(55, 1);
    }

    public void CameraEndGame()
    {
        MoveIn(cameraMain);
        cameraMain.TweenLocalAngles(new Vector3(31, 0, 0), MoveTime).Eased(Ease.Linear);
        Lens.TweenFieldOfView(63, MoveTime);
    }

    public void ResetCamera()
    {
        // Tweens still running are completed before the pose is set, or they could go on to move
        // the camera away from it.
        Tweens.Complete(cameraMain);
        cameraMain.LocalPosition = new Vector3(0, 7.76f, -12);
        cameraMain.LocalAngles = new Vector3(31.6f, 0, 0);
        Lens.FieldOfView = 48;
    }

    /// <summary>
    /// Only the local z changes: from the reset pose the camera travels from -12 to -8.
    /// </summary>
    internal static void MoveIn(SceneObject camera) => camera.TweenLocalZ(-8, MoveTime).Eased(Ease.Linear);
}
