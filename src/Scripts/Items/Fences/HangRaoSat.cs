namespace Lanemarch.Scripts;

/// <summary>An iron fence, whose lock rattles with each hit and bursts with the last.</summary>
public sealed class HangRaoSat : HangRaoBase
{
    /// <summary>The lock.</summary>
    public required SceneObject KhoaOb;

    private readonly HitShake shake = new();

    public override void TakeDamage(int current, int max)
    {
        base.TakeDamage(current, max);
        shake.Play(KhoaOb);
    }

    public override void RemoveAll()
    {
        if (hasFxExplosion)
        {
            AudioManager.Instance.PlaySfxInGame(ESoundName.khoasatno);
            ObjectPool.Instance.SpawnFxExplosion(KhoaOb.Position, PoolTags.Lock);
        }

        base.RemoveAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hasFxExplosion = true;
    }
}
