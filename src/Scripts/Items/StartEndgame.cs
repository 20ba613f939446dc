namespace Lanemarch.Scripts;

/// <summary>The line on the lane at which the end of the run begins.</summary>
public sealed class StartEndgame : Behaviour
{
    public bool isEnGame;

    protected override void OnTriggerEntered(Collider other)
    {
        if (isEnGame || !other.TryGet(out Player? _))
            return;

        isEnGame = true;
        GameManager.Instance.cameraController.CameraEndGame();
        PlayerController.Instance.CheckGameOverEndGame();
    }
}
