/*
 * Compares the picture catalogue with the embedded SVG files in both directions, so a file without
 * an entry fails just as an entry without a file does.
 */
using Lanemarch.Content;

namespace Lanemarch.Game.Tests;

/// <summary>The picture catalogue against the files that it names.</summary>
public sealed class PicturesTests
{
    [Fact]
    public void The_catalogue_loads_every_embedded_picture()
    {
        var embedded = typeof(Pictures).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));

        Assert.Equal(embedded.Order(), Pictures.All().Select(picture => $"Pictures/{picture.Name}.svg").Order());
    }

    /// <summary>
    /// The sums must be strictly smaller than the size, or nothing would be left between the
    /// borders.
    /// </summary>
    [Fact]
    public void Borders_leave_a_middle_to_stretch() =>
        Assert.All(Pictures.All(), picture => Assert.True(
            picture.Border.Left + picture.Border.Right < picture.Size.X
                && picture.Border.Top + picture.Border.Bottom < picture.Size.Y,
            picture.Name));
}
