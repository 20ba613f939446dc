namespace Lanemarch.Desktop;

/// <summary>Draws the screen canvases over the world, by their order.</summary>
internal sealed class ScreenPass(CanvasPainter painter)
{
    private readonly List<Canvas> canvases = [];

    /// <summary>Works out what there is to draw, and tells whether that hides all of the world.</summary>
    public bool Collect(StageSet stage)
    {
        // Of two canvases with the same order the later one is on top, as it is for the pointer.
        canvases.Clear();
        foreach (var canvas in stage.Canvases)
        {
            if (canvas.IsInWorld)
                continue;

            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].Order > canvas.Order)
                place--;
            canvases.Insert(place, canvas);
        }

        painter.HasCoveredScreen = false;
        foreach (var canvas in canvases)
        {
            var scale = 2 * Canvas.UnitsPerWorldUnit * canvas.PixelsPerUnit * Vector2.One / Screen.Size;
            var toClip = canvas.Owner.WorldMatrix * Matrix4x4.CreateScale(scale.X, scale.Y, 0);
            painter.Paint(canvas.Owner, toClip, Color.White);
        }

        return painter.HasCoveredScreen;
    }

    public void Draw() => painter.Quads.Draw(behindMeshes: false);
}
