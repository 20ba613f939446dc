namespace Lanemarch.Scripts;

/// <summary>The wobble of something that is shot. One tween serves all hits, since they come by the hundred.</summary>
internal sealed class HitShake
{
    private Tween? shake;

    public void Play(SceneObject target)
    {
        Tweens.Complete(target);
        if (shake is null)
            shake = target.ShakeScale(duration: 0.2f, strength: 0.1f, vibrato: 1, randomness: 10);
        else
            shake.Restart();
    }
}
