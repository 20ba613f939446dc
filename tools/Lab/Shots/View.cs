namespace Lanemarch.Lab;

/// <summary>Something to photograph.</summary>
/// <param name="Name">The name of its file, without the extension.</param>
/// <param name="Arrange">Starts an engine and plays it up to the moment. What it gives is disposed afterwards.</param>
internal sealed record View(string Name, Func<IDisposable> Arrange);
