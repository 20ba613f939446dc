/*
 * Checks the raw samples of the synthesised clips for length, level, offset and quiet ends, then
 * the loop of the music and a mix of several effects. Clips gathers the sounds once, and Names
 * feeds them by name to the theory, which finds the clip again through Named.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>The synthesised clips are fit to be played: nothing clips or clicks.</summary>
public sealed class SoundClipTests
{
    private const float Inaudible = 0.002f;

    private static readonly SoundClip[] Clips = [.. Sounds.Effects, Sounds.ExperienceHit, Sounds.Music];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    /// <summary>
    /// The order counts as well as the names: effects must be listed in the order of the enum's
    /// values.
    /// </summary>
    [Fact]
    public void Every_sound_of_the_game_has_the_clip_of_its_name() =>
        Assert.Equal(Enum.GetNames<ESoundName>(), Sounds.Effects.Select(clip => clip.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_lasts_as_stated_is_audible_and_starts_and_ends_at_rest(string name)
    {
        var clip = Named(name);
        var samples = clip.Samples;

        Assert.Equal(clip.Length * (double)SoundClip.SampleRate, samples.Length, tolerance: 1);
        // This check is needed beside Peak, because Max ranks NaN below every number and would
        // pass over it.
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(Peak(samples), 0.05f, 0.5f);
        // An average away from 0 means the whole wave is shifted.
        Assert.InRange(samples.Average(), -Inaudible, Inaudible);
        Assert.InRange(Peak([samples[0], samples[^1]]), 0, Inaudible);
    }

    [Fact]
    public void The_music_runs_over_its_seam_without_a_gap_or_a_jump()
    {
        var samples = Sounds.Music.Samples;
        var tenthOfASecond = SoundClip.SampleRate / 10;

        Assert.True(Sounds.Music.Length >= 30);
        Assert.Equal(samples[^1], samples[0], tolerance: Inaudible);
        // The ends may touch 0, but within a tenth of a second the music must be heard on both
        // sides of the seam.
        Assert.True(Peak(samples[^tenthOfASecond..]) > 0.02f);
        Assert.True(Peak(samples[..tenthOfASecond]) > 0.02f);
    }

    [Fact]
    public void A_busy_frame_on_the_loudest_beat_stays_below_full_scale()
    {
        string[] busyFrame =
            ["hopgo1", "etfx_explosion_plasma2", "etfx_explosion_lava", "hangdoi", "upgradeWarrior", "CoinCollect"];
        // The mix holds one second, so a longer effect in the list would run out of the array.
        var mix = new float[SoundClip.SampleRate];

        foreach (var (index, sample) in busyFrame.SelectMany(name => Named(name).Samples.Index()))
            mix[index] += sample;

        // Adding the two peaks gives the worst case, wherever in the music the effects start.
        Assert.InRange(Peak(mix) + Peak(Sounds.Music.Samples), 0, 1);
    }

    private static SoundClip Named(string name) => Clips.Single(clip => clip.Name == name);

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
