using System.Collections.Concurrent;

namespace Lanemarch.Content;

/// <summary>Makes a model once for each key, so that all who show it share its meshes and are drawn together.</summary>
internal sealed class Memo<TKey, TModel>(Func<TKey, TModel> make)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TModel> made = [];

    public TModel this[TKey key] => made.GetOrAdd(key, make);
}
