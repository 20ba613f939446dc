namespace Lanemarch.Engine;

/// <summary>Marks running state that a copy must not inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
