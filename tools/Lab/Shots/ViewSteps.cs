using Lanemarch.Harness;

namespace Lanemarch.Lab;

/// <summary>Chained steps that views share.</summary>
internal static class ViewSteps
{
    /// <summary>Hides every screen and ad, and leaves the world.</summary>
    public static TestGame WithoutScreens(this TestGame game)
    {
        foreach (var canvas in Scenes.FindAll<Canvas>().Where(canvas => !canvas.IsInWorld))
            canvas.Enabled = false;
        return game;
    }
}
