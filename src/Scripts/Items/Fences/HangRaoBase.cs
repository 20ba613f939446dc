namespace Lanemarch.Scripts;

/// <summary>A fence: the visible armour of a lane item, with a counter of what is left.</summary>
public class HangRaoBase : Behaviour
{
    private static readonly NumberTexts Counts = new(armour => armour >= 0 ? $"-{armour}" : $"{armour}");

    public bool hasFxExplosion;
    public required Label indexTxt;

    public virtual void TakeDamage(int current, int max) => indexTxt.Text = Counts[current];

    public virtual void RemoveAll() => Owner.Active = false;

    public void DestroyOb(SceneObject ob)
    {
    }

    protected override void OnCreated() => indexTxt.Owner.Active = true;
}
