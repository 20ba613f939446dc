namespace Lanemarch.Platform;

/// <summary>Turns the bytes of a picture file into pixels.</summary>
public interface IPictureDecoder
{
    /// <summary>Gives null for what is no whole picture, or too large a one.</summary>
    BitmapSprite? Decode(string name, byte[] file);
}
