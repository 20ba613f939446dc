namespace Lanemarch.Scripts;

/// <summary>One wording of numbers. It remembers the small ones, which change with every shot.</summary>
internal sealed class NumberTexts(Func<int, string> write)
{
    private readonly string?[] known = new string?[1000];

    public static NumberTexts Plain { get; } = new(number => $"{number}");

    public string this[int number] =>
        number >= 0 && number < known.Length ? known[number] ??= write(number) : write(number);
}
