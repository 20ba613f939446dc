namespace Lanemarch.Lab;

/// <summary>
/// Stands in for the source of the game's chance and hands every call on to it unchanged, so that the game plays as it
/// would, and hears what each call asked and gave, for the ledger to work out what a summon's rolls allow.
/// </summary>
internal sealed class ChanceWitness : Random
{
    private readonly Random source;
    private readonly List<Roll> heard = [];
    private bool isListening;

    /// <summary>A witness of the chance that a seed gives, to be handed to the engine as its source.</summary>
    public ChanceWitness(int seed) => source = new Random(seed);

    /// <summary>Forgets what it heard, and from now on keeps what it hears.</summary>
    public void Listen()
    {
        lock (heard)
        {
            heard.Clear();
            isListening = true;
        }
    }

    /// <summary>Forgets what it heard, and keeps nothing more.</summary>
    public void Stop()
    {
        lock (heard)
        {
            heard.Clear();
            isListening = false;
        }
    }

    /// <summary>What it heard since it was told to listen, from any thread.</summary>
    public Roll[] Heard()
    {
        lock (heard)
            return [.. heard];
    }

    public override int Next(int maxValue) => Hear(maxValue, source.Next(maxValue));

    public override int Next(int minValue, int maxValue) => Hear(0, source.Next(minValue, maxValue));

    public override int Next() => Hear(0, source.Next());

    public override long NextInt64() => Hear(0, source.NextInt64());

    public override long NextInt64(long maxValue) => Hear(0, source.NextInt64(maxValue));

    public override long NextInt64(long minValue, long maxValue) => Hear(0, source.NextInt64(minValue, maxValue));

    public override float NextSingle() => Hear(0, source.NextSingle());

    public override double NextDouble() => Hear(0, source.NextDouble());

    public override void NextBytes(byte[] buffer)
    {
        source.NextBytes(buffer);
        Hear(0, 0);
    }

    public override void NextBytes(Span<byte> buffer)
    {
        source.NextBytes(buffer);
        Hear(0, 0);
    }

    protected override double Sample() => Hear(0, source.NextDouble());

    private T Hear<T>(int limit, T value)
    {
        lock (heard)
        {
            if (isListening)
                heard.Add(new Roll(limit, value is int whole && limit > 0 ? whole : 0));
        }

        return value;
    }
}

/// <summary>One call of the game's chance.</summary>
/// <param name="Limit">The bound below which it asked for a whole number, or 0 for a call of any other kind.</param>
/// <param name="Value">What it gave, for a whole number below a bound.</param>
internal sealed record Roll(int Limit, int Value);
