/*
 * Drops pickups and shows popups and explosions on the lane, all taken from the pools by tag.
 * Pickups join the parent of the object they come from, while popups move under poolParent. When
 * CheckPool finds no pool it logs a warning and gives null, and the spawn is then skipped.
 */
namespace Lanemarch.Scripts;

public sealed partial class ObjectPool
{
    private const int MostDamageNumbers = 31;
    private const float ExplosionTime = 2;

    /// <summary>The damage numbers that take turns.</summary>
    public List<SceneObject> textDamagePool = [];

    /// <summary>Drops coins above an object. They become its siblings, and so scroll with the lane.</summary>
    public void SpawnCoin(int total, SceneObject parent) => DropAbove(parent, PoolTags.Coin, total);

    public void SpawnDiamond(int total, SceneObject parent) => DropAbove(parent, PoolTags.Diamond, total);

    public void SpawnDiamonBox(SceneObject parent, Vector3 pos) => Drop(PoolTags.Diamond, pos, parent);

    public void SpawnDamageText(bool isCrit, float damage, Vector3 pos, bool isShowText)
    {
        if (TakeDamageNumber() is not { } popup)
            return;

        ShowPopup(popup, pos + Axis.Back * 2);
        popup.Get<DamagePopup>().Setup(isCrit, damage, isShowText);
    }

    public void SpawnCloneWarriorText(Vector3 pos)
    {
        if (CheckPool(PoolTags.CloneText, enable: true) is not { } popup)
            return;

        ShowPopup(popup, pos + Axis.Up * 2.3f);
        popup.Get<TextPopup>().Setup();
    }

    public void SpawnFxExplosion(Vector3 pos, string tag)
    {
        if (SpawnFromPool(tag, pos) is not { } effect)
            return;

        effect.Get<ParticleEffect>().Play();
        // The routine hands the effect back after two seconds, which makes it inactive and free
        // for CheckPool again.
        StartRoutine(ReturnobToPoolAfterTime(effect, tag, ExplosionTime));
    }

    /// <summary>
    /// All start at the same point, and a total of 0 or less drops nothing.
    /// </summary>
    private void DropAbove(SceneObject source, string tag, int total)
    {
        for (var i = 0; i < total; i++)
            Drop(tag, source.Position + Axis.Up, source);
    }

    private void Drop(string tag, Vector3 position, SceneObject source) =>
        SpawnFromPool(position, Quaternion.Identity, tag)?.MoveUnder(source.Parent);

    private SceneObject? TakeDamageNumber()
    {
        // From 31 listed numbers on, CheckPool is bypassed: a hidden one is reused, or the first
        // listed is taken over while it still shows.
        if (textDamagePool.Count >= MostDamageNumbers)
            return FirstFree(textDamagePool) ?? textDamagePool[0];

        var popup = CheckPool(PoolTags.DamageText, enable: true);
        // CheckPool may return a number already listed, and a duplicate would fill the list before
        // 31 different ones exist.
        if (popup is not null && !textDamagePool.Contains(popup))
            textDamagePool.Add(popup);

        return popup;
    }

    /// <summary>
    /// Turns the popup on itself, since one taken straight from textDamagePool can be inactive.
    /// </summary>
    private void ShowPopup(SceneObject popup, Vector3 position)
    {
        popup.MoveUnder(poolParent);
        popup.Position = position;
        popup.Active = true;
    }
}
