using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>
/// The five rigid pieces of a warrior, each modelled round its joint. The baked clips find them by name. The trunk
/// carries the left arm, which swings as the trunk twists.
/// </summary>
internal sealed record WarriorModel(string Name, Mesh Trunk, Mesh Head, Mesh Arm, Mesh Leg)
{
    private const string ClipSet = "Warrior";

    /// <summary>The right hip, from the ground.</summary>
    public required Vector3 Hip { get; init; }

    /// <summary>From between the hips, as is the shoulder.</summary>
    public required Vector3 Neck { get; init; }

    public required Vector3 Shoulder { get; init; }

    /// <summary>Tints the legs, so that those of every rank share a mesh and are drawn together.</summary>
    public required Material LegTint { get; init; }

    public SceneObject Template() => new SceneObject(
            Name,
            Model.Of("Trunk", Trunk).At(0, Hip.Y, 0).AddChildren(
                Model.Of("Head", Head).At(Neck),
                Model.Of("Arm", Arm).At(Shoulder)),
            Model.Of("LeftLeg", Leg, LegTint).At(Hip with { X = -Hip.X }).Scaled(new Vector3(-1, 1, 1)),
            Model.Of("RightLeg", Leg, LegTint).At(Hip),
            Model.BlobShadow(0.4f))
        .With(new BodyAnimation { Set = ClipSet });
}
