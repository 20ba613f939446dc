namespace Lanemarch.Engine;

/// <summary>The errors by which a file system refuses a call, with the numbers and words that Linux gives them.</summary>
public enum DiskError
{
    NotAllowed = 13,
    InputOutput = 5,
    NoSpace = 28,
    ReadOnly = 30,
}
