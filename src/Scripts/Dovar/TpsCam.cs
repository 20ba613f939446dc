namespace Lanemarch.Scripts;

/// <summary>Marks a camera that looks over the army's shoulder. It has no rules of its own.</summary>
public sealed class TpsCam : Behaviour;
