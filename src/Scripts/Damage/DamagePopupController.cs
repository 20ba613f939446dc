namespace Lanemarch.Scripts;

/// <summary>Marks the holder of the damage numbers. It has no rules of its own.</summary>
public sealed class DamagePopupController : Behaviour;
