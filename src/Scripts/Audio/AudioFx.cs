namespace Lanemarch.Scripts;

/// <summary>Gives its object a sound source with the first of its clips, unless it has one.</summary>
public sealed class AudioFx : Behaviour
{
    public required SoundClip[] audioClip;

    protected override void OnFirstFrame()
    {
        if (audioClip is [var first, ..] && Owner.Find<SoundSource>() is null)
            Owner.Add(new SoundSource { Clip = first });
    }
}
