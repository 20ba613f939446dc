namespace Lanemarch.Engine;

/// <summary>What is to be destroyed at the end of the frame.</summary>
internal sealed class DestructionQueue
{
    private readonly Queue<object> doomed = new();

    public void Add(SceneObject target) => doomed.Enqueue(target);

    public void Add(Component target) => doomed.Enqueue(target);

    public void Flush()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
                component.Owner.Remove(component);
            else
                ((SceneObject)next).TearDown();
        }
    }
}
