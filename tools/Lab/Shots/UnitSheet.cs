/*
 * Lays out one row per entry of Rows, from the top of the picture down, before a tilted
 * orthographic camera. Each template in a row's folder is copied onto its own turned stand, and
 * the caller photographs and disposes the returned host.
 */
using Lanemarch.Content;

namespace Lanemarch.Lab;

/// <summary>Every warrior, projectile and enemy in one picture.</summary>
internal static class UnitSheet
{
    private const float Width = 8.4f;
    private const float Pitch = 30;

    private static readonly (string Folder, float Yaw, float Height)[] Rows =
    [
        ("PlayerTeam/Era1/Characters", 135, 1.55f),
        ("PlayerTeam/Era1/Characters", -50, 1.55f),
        ("PlayerTeam/Era1/Weapons", 0, 0.9f),
        ("PlayerTeam/Era1/Characters1", 160, 2.25f),
        ("PlayerTeam/Era2/Characters", 135, 1.55f),
        ("PlayerTeam/Era3/Characters", 135, 1.55f),
        ("PlayerTeam/Era4/Characters", 135, 1.55f),
        ("EnemyTeam/Era1/Characters", 180, 2.85f),
        ("EnemyTeam/Era1/Weapons", 0, 1.05f),
    ];

    public static HeadlessHost Arrange()
    {
        var host = new HeadlessHost();
        UnitResources.Register(Resources);
        Stage.Sky = EraScenery.Skies[0];
        // The heights sum to 14.8, so half of 15.5 gives 7.75: the first row stands at 6.2 and the
        // last at -7.05, which leaves 0.7 below it.
        var camera = new Camera { IsOrthographic = true, OrthographicSize = (Rows.Sum(row => row.Height) + 0.7f) / 2 };
        var eye = host.Spawn(new SceneObject("Camera").With(camera).Turned(Pitch, 0, 0));

        var y = camera.OrthographicSize;
        foreach (var (folder, yaw, height) in Rows)
        {
            y -= height;
            var templates = Resources.LoadAll<SceneObject>(folder);
            foreach (var (index, template) in templates.Index())
            {
                // Centres each copy in an equal share of the width: four templates stand at -3.15,
                // -1.05, 1.05 and 3.15.
                var x = ((index + 0.5f) / templates.Count - 0.5f) * Width;
                // Placed in the camera's space, so that the rows stay level and keep their spacing
                // despite its pitch.
                var stand = new SceneObject("Stand").At(eye.ToWorld(new Vector3(x, y, 10))).Turned(0, yaw, 0);
                template.Copy(host.Spawn(stand));
            }
        }

        return host;
    }
}
