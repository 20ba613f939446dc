namespace Lanemarch.Scripts;

/// <summary>Spins the dial of a squad platform that gains a level.</summary>
public sealed class CapacityAnim : Behaviour
{
    /// <summary>The dial's hand.</summary>
    public required SceneObject KimDongHo;

    public ParticleEffect? fx;

    public void UpLevel()
    {
        fx?.Play();
        Tweens.Complete(KimDongHo);
        var time = GameEngine.Current.Looks.Between(0.2f, 0.5f);
        KimDongHo.TweenLocalAngles(new Vector3(0, 0, -360), time).Eased(Ease.Linear);
    }

    protected override void OnFirstFrame() => fx = Owner.FindInChildren<ParticleEffect>();
}
