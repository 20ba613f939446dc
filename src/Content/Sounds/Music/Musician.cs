namespace Lanemarch.Content;

/// <summary>Plays an instrument into a loop. A tune has few different notes, so each is synthesised once.</summary>
internal sealed class Musician(Wave loop, float gain, Func<float, float, Wave> instrument)
{
    private readonly Dictionary<(float Hertz, float Seconds), Wave> notes = [];

    public void Play(float hertz, float seconds, float at)
    {
        if (!notes.TryGetValue((hertz, seconds), out var note))
            notes[(hertz, seconds)] = note = instrument(hertz, seconds);

        loop.AddLooped(note, gain, at);
    }
}
