namespace Lanemarch.Content;

/// <summary>
/// Holds the camera's parent back from following the army all the way to the side, so that steering shows as the
/// army moving over the screen and more of the lane stays in view.
/// </summary>
internal sealed class CameraSlack : Behaviour
{
    private const float Share = 0.3f;

    protected override void OnLateFrame() =>
        Owner.LocalPosition = Owner.LocalPosition with { X = -Share * Owner.Parent!.DrawnMatrix.Translation.X };
}
