/*
 * Checks the samples that SoundMixer produces, without a sound device. Source spawns a playing
 * part in the host, and Listen has the mixer follow the stage and then mix the next stretch of
 * samples. The mixer keeps its position between calls, so successive calls to Listen hear one
 * continuous stream. xUnit makes a new instance of the class for each test, so no sound carries
 * over.
 */
namespace Lanemarch.Desktop.Tests;

public sealed class SoundMixerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SoundMixer mixer = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_is_heard_once_at_its_gain_and_a_loop_goes_on()
    {
        var source = Source([0.2f, 0.4f, 0.6f]);
        source.Volume = 0.5f;
        source.Play();
        // Half the volume halves the samples, and the clip's three are followed by silence.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0, 0], Listen(5));
        Assert.Equal([0, 0], Listen(2));

        source.Loops = true;
        source.Play();
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Listen(5));
    }

    [Fact]
    public void Restarting_pausing_and_deactivating_leave_no_click()
    {
        // The ramp climbs by 0.001 a sample to 0.5 at sample 500 and stays there. The clip is far
        // longer than the 5000 samples heard, so its end cannot disturb the test.
        var source = Source([.. Enumerable.Range(0, 20_000).Select(i => Math.Min(i / 1000f, 0.5f))]);
        source.Play();
        var first = Listen(1000);
        source.Play();
        var (again, paused, resumed) = (Listen(1000), Listen(1000, isPaused: true), Listen(1000));
        source.Owner.Active = false;
        var gone = Listen(1000);

        // The stretches are joined because a click would sit at a seam. A bare restart would jump
        // from 0.5 to 0, fifty times the step of 0.01 that is allowed.
        float[] heard = [.. first, .. again, .. paused, .. resumed, .. gone];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal([0.3f, 0, 0.5f, 0], [again[300], paused[^1], resumed[^1], gone[^1]]);
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_full_scale()
    {
        // Five times 0.3 makes 1.5, beyond full scale on both the positive and the negative
        // sample. The mix must stay loud but within 1.
        for (var i = 0; i < 5; i++)
            Source([0.3f, -0.3f]).Play();

        Assert.All(Listen(2), sample => Assert.InRange(Math.Abs(sample), 0.9f, 1));
    }

    private SoundSource Source(float[] samples)
    {
        var clip = new SoundClip("Clip", (float)samples.Length / SoundClip.SampleRate, () => samples);
        _ = clip.Samples;
        return host.Spawn(new SoundSource { Clip = clip });
    }

    private float[] Listen(int samples, bool isPaused = false)
    {
        var heard = new float[samples];
        mixer.Follow(Stage, isPaused);
        mixer.Mix(heard);
        return heard;
    }
}
