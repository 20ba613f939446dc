/*
 * Registers the press animation under the name that buttons look up: the scale dips to 0.9,
 * overshoots to 1.04 and is back at 1 when the clip ends.
 */
using lib.wuq.UI.Button;

namespace Lanemarch.Content;

/// <summary>The clips that buttons load from the resources.</summary>
public static class ButtonAnimations
{
    public static void Install(ResourceLibrary resources) => resources.Register(UIButtonScale.ClipName, Press);

    private static AnimationClip Press() => new(
        UIButtonScale.ClipName,
        Length: 0.2f,
        new Track("", TrackKind.Scale, Scale(0, 1), Scale(0.06f, 0.9f), Scale(0.14f, 1.04f), Scale(0.2f, 1)));

    private static Keyframe Scale(float time, float scale) => new(time, new Vector3(scale));
}
