/*
 * Loads the body and weapon templates of both teams from the resource folders into lists of
 * Character entries. FirstSetup takes the era from the game record, replaces the lists with empty
 * ones so that a repeated call adds no duplicates, and fills two of them through SetList.
 */
namespace Lanemarch.Scripts;

/// <summary>The tables of bodies and projectiles, read from the resources.</summary>
public sealed class UnitController : MonoSingleton<UnitController>
{
    private const string PlayerTeam = "PlayerTeam";
    private const string EnemyTeam = "EnemyTeam";

    public List<Character> listPlayerTeamSkin0 = [];

    /// <summary>Stays empty. The second skin's bodies come from the scene's pool list.</summary>
    public List<Character> listPlayerTeamSkin1 = [];

    public List<Character> listEnemyTeam = [];
    public Era era;

    public void FirstSetup()
    {
        era = GameManager.Record.Era;
        (listPlayerTeamSkin0, listPlayerTeamSkin1, listEnemyTeam) = ([], [], []);
        SetList(listPlayerTeamSkin0, PlayerTeam, skin: 0);
        SetList(listEnemyTeam, EnemyTeam, skin: 0);
    }

    public void SetList(List<Character> characters, string team, int skin)
    {
        var eraFolders = team == EnemyTeam ? 1 : 4;
        var bodyFolder = skin == 1 ? "Characters1" : "Characters";
        for (var number = 1; number <= eraFolders; number++)
        {
            var bodies = Resources.LoadAll<SceneObject>($"{team}/Era{number}/{bodyFolder}");
            var weapons = Resources.LoadAll<SceneObject>($"{team}/Era{number}/Weapons");
            // Bodies and weapons are paired by their position, so each era's folder needs at least
            // as many weapons as bodies. Levels restart in each era: the third body of Era2 gets
            // eraNum 2 and level 3.
            for (var i = 0; i < bodies.Count; i++)
                characters.Add(new Character { eraNum = number, level = i + 1, Body = bodies[i], Weapon = weapons[i] });
        }
    }
}
