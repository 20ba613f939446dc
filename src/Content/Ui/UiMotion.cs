using Lanemarch.Foundation;

namespace Lanemarch.Content;

/// <summary>Chained steps that make a widget move whenever it is shown.</summary>
public static class UiMotion
{
    public static SceneObject PoppingIn(this SceneObject element) => element.With(new UIAnimTween { isScale = true });

    public static SceneObject Pulsing(this SceneObject element) => element
        .With(new UIAnimTween { isScaleLoop = true, loopValue = 1.07f, ease = Ease.InOutSine })
        .With(new PulseReset());
}
