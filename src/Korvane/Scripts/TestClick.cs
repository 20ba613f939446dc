namespace Korvane;

/// <summary>A debugging aid that logs each press on its object's collider.</summary>
public sealed class TestClick : Behaviour
{
    protected override void OnFrame()
    {
        if (!Input.PointerWentDown || Stage.MainCamera is not { } camera)
            return;

        var pixel = Input.PointerPosition;
        if (Physics.FirstOnLine(camera.ToWorld(pixel, camera.Near), camera.ToWorld(pixel, camera.Far))?.Owner == Owner)
            Log.Info("Native---- on click");
    }
}
