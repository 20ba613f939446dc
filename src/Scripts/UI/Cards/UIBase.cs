namespace Lanemarch.Scripts;

/// <summary>A screen that lists copies of one template.</summary>
public abstract class UIBase : Behaviour
{
    public required SceneObject Content;
    public required SceneObject ItemTemplate;

    public virtual void CreateItem()
    {
    }

    public virtual void CreateItem(Card card)
    {
    }
}
