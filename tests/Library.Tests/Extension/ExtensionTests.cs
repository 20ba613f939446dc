/*
 * Pins down the extension methods for numbers, sound fades, colours, lists, vectors and cameras by
 * example. The pure conversions compare results directly, while fades and camera checks spawn
 * components on the inherited Host and let it play. The invariant culture set by HostedTest keeps
 * the decimal point in the expected texts.
 */
using lib.wuq.Extension;

namespace Lanemarch.Library.Tests;

public sealed class ExtensionTests : HostedTest
{
    [Theory]
    [InlineData(7, "007")]
    [InlineData(42, "042")]
    [InlineData(100, "100")]
    [InlineData(1234, "1234")]
    public void A_count_has_at_least_three_digits(int number, string text) =>
        Assert.Equal((text, text), (number.To000Number(), number.ConvertTo000Number()));

    /// <summary>
    /// Negative amounts show as 0. The decimals shrink as the whole part grows: 1.23k, 12.3k, 123k.
    /// Beyond Y the suffixes are combined: 2e31 is 2e7 times 1e24, hence 20.0MY. The rows for 0.5
    /// and 2.5 fit neither rounding halves to even nor rounding them away from zero.
    /// </summary>
    [Theory]
    [InlineData(-3, "0")]
    [InlineData(0.5f, "1")]
    [InlineData(2.5f, "2")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(1234, "1.23k")]
    [InlineData(12345, "12.3k")]
    [InlineData(123456, "123k")]
    [InlineData(1.5e6f, "1.50M")]
    [InlineData(1e12f, "1.00T")]
    [InlineData(2e24f, "2.00Y")]
    [InlineData(2e31f, "20.0MY")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    [InlineData(float.NaN, "NaN")]
    public void A_large_amount_is_three_digits_and_a_suffix(float value, string text) =>
        Assert.Equal(text, value.ConvertToSIPrefixes());

    /// <summary>
    /// The times fit steps of 0.02 about every tenth of a second: 0.2 to 0.5 takes 15 steps. With a
    /// tolerance of 0.25, eight steps bring 0.9 to 0.74, which is near enough to jump to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, 0.01f, 1.5f)]
    [InlineData(0.9f, 0.5f, 0.25f, 0.8f)]
    [InlineData(0.2f, 0.505f, 0, 1.5f)]
    [InlineData(0.5f, 0.205f, -1, 1.5f)]
    public void A_fade_ends_on_its_target_for_any_tolerance(float from, float to, float tolerance, float takes)
    {
        var source = Host.Spawn(new SoundSource { Volume = from });
        // A fade must go on while game time stands still.
        Clock.Scale = 0;

        source.SmoothVolume(to, tolerance);

        Host.Play(takes - 0.15f);
        Assert.InRange(Math.Abs(source.Volume - to), 0.01f, 1);
        Host.Play(0.15f);
        Assert.Equal(to, source.Volume);
        // Playing on shows that the fade has stopped and does not overshoot.
        Host.Play(0.1f);
        Assert.Equal(to, source.Volume);
    }

    [Fact]
    public void A_fade_ends_with_its_source()
    {
        var source = Host.Spawn(new SoundSource { Volume = 0 });

        source.SmoothVolume(1, 0.01f);
        source.Owner.Destroy();
        Host.Play(1);

        // One step of 0.02 was made, and none follows once the owner is destroyed.
        Assert.Equal(0.02f, source.Volume);
    }

    [Theory]
    [InlineData("#F00", 255, 0, 0, 255)]
    [InlineData("#10203040", 16, 32, 48, 64)]
    [InlineData("yellow", 255, 255, 0, 255)]
    [InlineData("#12345", 0, 0, 0, 0)]
    [InlineData("", 0, 0, 0, 0)]
    public void A_colour_is_read_from_text_or_else_is_clear(string text, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes(r, g, b, a), ColorExtensions.GetColorFromHex(text));

    [Fact]
    public void Random_elements_are_shuffled_never_repeated_and_no_more_than_there_are()
    {
        var all = Enumerable.Range(0, 20).ToList();

        var drawn = all.GetRandomElements(25);

        // A shuffle could by chance return the original order, but for 20 elements that is 1 in 20
        // factorial.
        Assert.NotEqual(all, drawn);
        Assert.Equal(all, drawn.Order());
        Assert.Equal(5, all.GetRandomElements(5).Distinct().Count());
    }

    [Fact]
    public void A_vector_turns_counter_clockwise() =>
        AssertNear(new Vector3(-1, 2, 0), new Vector3(2, 1, 9).ToVector2().Rotate(90).ToVector3());

    [Theory]
    [InlineData(4.9f, 10, true)]
    [InlineData(5.1f, 10, false)]
    [InlineData(0, -10, false)]
    public void A_camera_sees_what_reaches_into_its_view(float x, float z, bool seen)
    {
        // A half height of 8 gives a width of 9 and a half width of 4.5. A dash reaching 0.5 to
        // each side is seen at 4.9, where its end lies at 4.4, but not at 5.1, where it lies at
        // 4.6.
        var camera = Host.Spawn(new Camera { IsOrthographic = true, OrthographicSize = 8 });
        var view = new MeshView();
        var line = new LineView { Points = [new(-0.5f, 0, 0), new(0.5f, 0, 0)] };
        Host.Spawn(new SceneObject("Dash").At(x, 0, z).With(view, line));

        Assert.Equal((9, 4.5f), (camera.GetWidthSize(), camera.GetWidthPositionConvertedFromRange(1)));
        Assert.Equal((seen, seen), (camera.IsObjectVisible(view), view.IsVisibleFrom(camera)));
    }
}
