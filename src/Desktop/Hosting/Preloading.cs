using Lanemarch.Content;

namespace Lanemarch.Desktop;

/// <summary>Reads the pictures and synthesises the sounds in the background, so that no first use is felt.</summary>
internal static class Preloading
{
    public static void Start()
    {
        Task.Run(() =>
        {
            foreach (var picture in Pictures.All().Prepend(Pictures.Loading.Backdrop))
                SvgPictures.Read(picture);
        });
        Task.Run(() =>
        {
            foreach (var clip in Sounds.Effects.Prepend(Sounds.ExperienceHit).Prepend(Sounds.Music))
                _ = clip.Samples;
        });
    }
}
