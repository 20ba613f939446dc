namespace lib.wuq.Extension;

/// <summary>Draws from a sequence.</summary>
public static class SequenceExtensions
{
    /// <summary>At most so many of the elements, none twice, in random order.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> elements, int count) =>
        [.. elements.OrderBy(_ => Dice.Below(int.MaxValue)).Take(count)];
}
