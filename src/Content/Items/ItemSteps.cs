using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Chained steps that the templates of lane items share.</summary>
internal static class ItemSteps
{
    /// <summary>Makes it something to shoot at and walk into: a box that stands on the ground.</summary>
    public static SceneObject Solid(this SceneObject item, Vector3 size, float offsetX = 0) =>
        item.OnLayer(Layers.Item).With(Standing(size, offsetX, isTrigger: false));

    /// <summary>Makes it notice the warriors who walk into a box that stands on the ground.</summary>
    public static SceneObject Sensing(this SceneObject item, Vector3 size) =>
        item.OnLayer(Layers.Pickup).With(Standing(size, offsetX: 0, isTrigger: true));

    /// <summary>Makes it a loose piece that is held in place until the game lets it fall.</summary>
    public static SceneObject Loose(this SceneObject piece, Vector3 size, int layer = Layers.Debris)
    {
        // Nothing meets debris before it falls, so until then it stays out of the simulation.
        var body = new RigidBody { IsKinematic = true, IsDormantWhileKinematic = layer == Layers.Debris };
        return piece.OnLayer(layer).With(body, new Collider { Shape = new ColliderShape.Box(size) });
    }

    /// <summary>Gives the item the entry's armour and sliding, and a fence before it if it can be armoured.</summary>
    public static SceneObject Guarded(this SceneObject item, MapEntry.Item entry, Vector3 size)
    {
        var behaviour = item.Get<ItemBase>();
        (behaviour.MaxArmor, behaviour.IsMove) = (entry.Armor, entry.Slides);
        if (entry is not ({ Armor: > 0 } or MapEntry.Gate or MapEntry.GemRock))
            return item;

        // The holder puts the map three levels above the fence, which is where loose planks are handed to.
        var fence = entry.Fence == FenceKind.Iron
            ? FenceTemplates.Iron(size.X)
            : FenceTemplates.Wooden(size.X, entry.Armor);
        return item.AddChildren(new SceneObject("Armor", fence).At(0, 0, -size.Z / 2 - 0.25f));
    }

    private static Collider Standing(Vector3 size, float offsetX, bool isTrigger) => new()
    {
        Shape = new ColliderShape.Box(size),
        Center = new Vector3(offsetX, size.Y / 2, 0),
        IsTrigger = isTrigger,
    };
}
