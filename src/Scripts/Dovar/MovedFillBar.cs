namespace Lanemarch.Scripts;

/// <summary>Shows a fraction by moving a bar sideways by that share of its own width.</summary>
public sealed class MovedFillBar : Behaviour
{
    public required UiRect bar;
    private float startPosition;
    private float endPosition;

    public void FillBar(float percentage) =>
        bar.AnchoredPosition = bar.AnchoredPosition with { X = float.Lerp(startPosition, endPosition, percentage) };

    protected override void OnFirstFrame()
    {
        startPosition = 0;
        endPosition = startPosition + bar.Size.X;
        FillBar(0);
    }
}
