namespace Lanemarch.Engine;

/// <summary>Authored data that copies share: meshes, materials, pictures, clips, stat tables.</summary>
public interface IAsset;
