namespace Lanemarch.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class SoundSource : Component
{
    [NotCopied] private double? startedAt;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The mixer group that the source is routed through, if any.</summary>
    public (Mixer Mixer, string Group)? Route { get; set; }

    /// <summary>Rises with every start, by which the output knows when to begin the clip again.</summary>
    [field: NotCopied]
    public int TimesPlayed { get; private set; }

    /// <summary>True from a start until a stop, also after the clip has run out.</summary>
    public bool IsStarted => startedAt is not null;

    public bool IsPlaying => IsStarted && Clip is not null && (Loops || Clock.RealTime - startedAt < Clip.Length);

    /// <summary>What the samples are multiplied by: the volume and the mixer group's level together.</summary>
    public float Gain => Volume * (Route is var (mixer, group) ? mixer.GainOf(group) : 1);

    /// <summary>Plays the clip from its start. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        startedAt = Clock.RealTime;
        TimesPlayed++;
    }

    public void Stop() => startedAt = null;

    private protected override void RunningChanged()
    {
        KeepIn(Stage.Sounds, this);
        Stop();
    }
}
