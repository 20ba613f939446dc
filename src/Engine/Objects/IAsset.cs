namespace Lanemarch.Engine;

/// <summary>Authored data that the copies of an object share: meshes, materials, pictures, clips, stat tables.</summary>
public interface IAsset;
