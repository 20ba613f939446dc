namespace Lanemarch.Content;

/// <summary>The rigid pieces of a dinosaur, each but the legs modelled round its joint. It faces +z.</summary>
internal sealed record DinosaurModel(string Name, Mesh Legs, Mesh Trunk, Mesh Tail, Mesh Head, Mesh Jaw)
{
    /// <summary>Head on, a dinosaur is a lump. Turned a little, it shows its snout, its spine and its tail.</summary>
    private const float Stance = 32;

    /// <summary>Clear of every crest, horn and sail, at size 1.</summary>
    private const float BarHeight = 1.9f;

    public required float Size { get; init; }

    /// <summary>From the ground.</summary>
    public required Vector3 Hips { get; init; }

    /// <summary>From the hips.</summary>
    public required Vector3 Neck { get; init; }

    public SceneObject Template() => new(
        Name,
        new SceneObject(
                "Rig",
                Model.Of("Legs", Legs),
                Model.Of("Trunk", Trunk).At(Hips).AddChildren(
                    Model.Of("Tail", Tail),
                    Model.Of("Head", Head).At(Neck).AddChildren(Model.Of("Jaw", Jaw))))
            .Scaled(Size).Turned(0, Stance, 0)
            .With(new Animator { Controller = new AnimatorController(EnemyClips.Attack) }),
        Model.BlobShadow(0.62f * Size, 0.9f * Size).Turned(0, Stance, 0),
        new SceneObject(Overhead.Mark).At(0, BarHeight * Size, 0));
}
