namespace Lanemarch.Engine;

/// <summary>A plain record in a component, of which each copy of the component gets a copy of its own.</summary>
public interface ICopiedWithOwner;
