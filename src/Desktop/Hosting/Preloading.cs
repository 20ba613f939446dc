/*
 * Starts four independent background tasks and returns at once. Nothing waits for them, so the
 * game may ask for a resource before its task has reached it.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Desktop;

/// <summary>Prepares pictures, sounds, models and code in the background, so that no first use is felt.</summary>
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
            // The last Prepend comes first: music, then ExperienceHit, then the effects. Samples
            // is read only for the work that doing so sets off.
            foreach (var clip in Sounds.Effects.Prepend(Sounds.ExperienceHit).Prepend(Sounds.Music))
                _ = clip.Samples;
        });
        Task.Run(() =>
        {
            UnitResources.Prepare();
            EraScenery.Prepare();
        });
        Task.Run(() =>
        {
            // Each type stands for its whole assembly, so a new assembly needs an entry here.
            Type[] oneOfEachLayer =
            [
                typeof(GameEngine), typeof(Renderer), typeof(Platform.LocalPlatform), typeof(Korvane.LoadingManager),
                typeof(GameContent), typeof(GameManager),
            ];
            foreach (var type in oneOfEachLayer)
                Precompiling.Compile(type.Assembly);
        });
    }
}
