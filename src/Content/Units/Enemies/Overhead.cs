namespace Lanemarch.Content;

/// <summary>Keeps a bar just above the dinosaur that stands in a holder, whichever size that is.</summary>
internal sealed class Overhead : Behaviour
{
    /// <summary>The name of the body's child that marks the place.</summary>
    public const string Mark = "Overhead";

    public required SceneObject holder;

    protected override void OnLateFrame()
    {
        if (holder.Children is not [var body])
            return;

        Owner.LocalPosition = body.Child(Mark).LocalPosition;
        Enabled = false;
    }
}
