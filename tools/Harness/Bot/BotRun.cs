using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>A run under way, with the bot's finger on the screen.</summary>
public sealed class BotRun
{
    private const float Longest = 240;

    /// <summary>The seconds from one look at the lane to the next, in which one row of the chart goes by.</summary>
    private const float Glance = 0.2f;

    private readonly TestGame game;
    private readonly Scout? scout;
    private readonly SceneObject ground = Scenes.Find<GroundController>()!.Owner;
    private readonly StartEndgame endLine = Scenes.Find<StartEndgame>()!;
    private readonly float[] wallRows;
    private RunReport report;
    private Vector2 finger = Screen.Size / 2;
    private float fingerSpeed;
    private float untilGlance;

    internal BotRun(TestGame game, bool steers)
    {
        this.game = game;
        report = new RunReport(game.Record.GetZoneNum(), game.Record.LevelMapEra);
        wallRows = [.. Scout.WallBoxes().Select(box => box.Owner.LocalPosition.Z).Distinct()];
        if (!steers)
            return;

        scout = new Scout();
        game.Host.Touch(TouchPhase.Pressed, finger);
    }

    /// <summary>How far along the map the army has come.</summary>
    public float Distance => Army.Owner.Position.Z - ground.Position.Z;

    private static PlayerController Army => PlayerController.Instance;

    /// <summary>Plays until the condition holds or the lane stops.</summary>
    public BotRun PlayUntil(Func<bool> condition)
    {
        while (GameManager.IsPlaying && !condition())
            Step();
        return this;
    }

    /// <summary>Plays until the result is on show.</summary>
    public RunReport Finish()
    {
        PlayUntil(() => false);
        game.Host.Touch(TouchPhase.Released, finger);
        game.PlayToResult();
        return report with
        {
            IsWon = UIManager.Instance.UIGameOver.uiWinEra.Owner.Active,
            Gold = GameManager.Instance.goldInGame,
            Rows = wallRows.Count(row => row + 1 < Distance),
        };
    }

    /// <summary>Steers and runs one frame.</summary>
    public void Step()
    {
        if (scout is not null)
            Steer(scout);
        game.Host.Step();

        report = report with { Seconds = report.Seconds + Clock.Delta };
        if (report.Firepower == 0 && endLine.isEnGame)
            report = report with { Firepower = Scout.Firepower };
        if (report.Seconds > Longest)
            throw new TimeoutException($"The run did not end within {Longest} s.");
    }

    private void Steer(Scout guide)
    {
        untilGlance -= Clock.Delta;
        if (untilGlance <= 0)
        {
            untilGlance += Glance;
            var way = guide.Survey().BestPlace() - Army.Owner.Position.X;
            fingerSpeed = way / (Army.moveSpeed * GameClock.PhysicsStep) / Glance;
        }

        finger.X += fingerSpeed * Clock.Delta;
        game.Host.Touch(TouchPhase.Moved, finger);
    }
}
