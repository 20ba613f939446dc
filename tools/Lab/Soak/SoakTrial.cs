/*
 * Plays a headless game from one seed, in rounds of random play, until enough runs have ended, and
 * returns the counts, a digest and any fault. Play sets the culture, Furnish fills the data folder
 * and launches the game, and PlayRound then repeats. Step advances one frame, feeds the digest,
 * lets the ledger observe and hands a change of state to Enter. A failed check throws, which ends
 * the trial and becomes the result's fault.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Assets.Scripts.Save;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// One seed of the soak: a player who acts at random for a while, and must then be able to get back to the menu, where
/// the wallet and the scene are checked. The seed decides everything, so a failure can be played again.
/// </summary>
internal sealed partial class SoakTrial(int seed, TextWriter diary)
{
    private const int FramesPerFingerprint = 600;

    /// <summary>
    /// These 3 rates, the 4 cultures and the 5 eras of Prepare share no factor, so 60 seeds in a
    /// row meet every combination. Seed 7 gives 30 fps, th-TH and era 2. A negative seed would give
    /// a negative index.
    /// </summary>
    private static readonly int[] FrameRates = [60, 30, 144];
    private static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR", "th-TH"];

    /// <summary>
    /// The choices draw from one stream in order, so a draw added, dropped or moved changes what a
    /// seed does from there on.
    /// </summary>
    private readonly RandomStream chance = new(seed * 7919);
    private readonly TrialResult result = new(seed);
    private readonly int frameRate = FrameRates[seed % FrameRates.Length];
    private readonly IncrementalHash fingerprint = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private GameSetup setup = null!;
    private TestGame game = null!;

    // These three belong to one launch. The ledger is absent until it has loaded the record.
    private Ledger? ledger;
    private Census census = new();
    private GameState state;

    private long frames;

    private double Seconds => (double)frames / frameRate;

    public TrialResult Play(int runs)
    {
        var culture = CultureInfo.CurrentCulture;
        using var folder = new TemporaryFolder();
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(Cultures[seed % Cultures.Length]);
            Furnish(folder);
            // Runs grows when Enter sees a game over, not once per round, so a round that runs out
            // of time adds none.
            while (result.Runs < runs)
                PlayRound();
            game.Dispose();
        }
        catch (Exception exception)
        {
            result.Fault = (exception as FaultException)?.Fault ?? new Fault(FaultKind.Exception, $"{exception}");
        }

        CultureInfo.CurrentCulture = culture;
        return result with { Fingerprint = Convert.ToHexStringLower(fingerprint.GetCurrentHash())[..12] };
    }

    private void Furnish(TemporaryFolder folder)
    {
        var needsInternet = OneIn(2);
        // Replace needs this exact spelling, or the setting stays as it was.
        File.WriteAllText(
            folder[LocalRemoteValues.FileName],
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, LocalRemoteValues.FileName))
                .Replace("\"internetRequire\": false", $"\"internetRequire\": {(needsInternet ? "true" : "false")}"));

        var host = new HeadlessOptions { Seed = seed, FrameRate = frameRate, DataFolder = folder.Path };
        game = TestGame.AtMenu(Prepare, setup = new GameSetup { Host = host });
        OpenLedger();
    }

    private void Prepare(PlayerData player)
    {
        // One strength scales all three shares: 0.5 gives 11 warriors, level 5 and capacity 3.
        var (era, strength) = ((Era)(seed % 5), chance.Between(0f, 1f));
        player.InEra(era).WithArmy(warriors: Share(20), level: Share(8), capacity: Share(5));
        // The card filter is lazy, so its draws come after the one for spareCopies.
        if (player.isOpenCardShop() && OneIn(2))
            player.WithCards(Enumerable.Range(1, 20).Where(_ => !OneIn(3)), spareCopies: chance.Below(9));
        else
            player.isShowTutorial = true;

        (player.Coin, player.Diamond) = (chance.Below(3000 << (int)era), chance.Below(4000));
        result.Conditions = $"{CultureInfo.CurrentCulture}, {frameRate} fps, from {era} with "
            + $"{player.AddWarrior.level} warriors of level {player.WarriorUpgrade.level}";

        int Share(int most) => 1 + (int)(strength * most);
    }

    private void PlayRound()
    {
        Roam(seconds: chance.Between(2f, 40f));
        StartRun();
        Roam(seconds: 120, until: () => state == GameState.GameOver);
        Roam(seconds: chance.Between(0f, 12f));
        Rest();

        Note("at rest");
        ledger!.Settle();
        if (census.Take())
            result.GrowthChecks++;
    }

    private void Wait(double seconds)
    {
        // Counts game time in whole frames, rounded up: from frame 0 at 30 fps, 0.05 s takes two
        // steps.
        for (var end = Seconds + seconds; Seconds < end;)
            Step();
    }

    private void Step()
    {
        game.Host.Step();
        if (++frames % FramesPerFingerprint == 0)
            AddToFingerprint();

        if (ledger is not null)
            ledger.Observe();
        else if (GameManager.Instance.Exists())
            OpenLedger();
        else
            return;

        if (state != game.State)
            Enter(game.State);
    }

    private void OpenLedger()
    {
        ledger = new Ledger(game.Platform.AdScreen);
        // Without a walletAtExit there is nothing to compare.
        if (walletAtExit is { } wallet && wallet != (game.Record.Coin, game.Record.Diamond))
            throw new FaultException(FaultKind.Currency, $"The restart changed the coins and diamonds {wallet}.");
    }

    private void Enter(GameState next)
    {
        // The assignment inside this text is what updates the state. Without it, Step would call
        // Enter again on the next frame and count the same game over twice.
        Note($"{state = next} in {game.Record.Era}, map {game.Record.LevelMapEra}");
        if (next != GameState.GameOver)
            return;

        result.Runs++;
        if (game.Record.numberPlayZone == 0)
            result.Wins++;
    }

    private void AddToFingerprint()
    {
        // Raw bytes in tree order go into the digest, so the smallest shift or a reordering of
        // objects changes it.
        var places = Scenes.Roots.SelectMany(root => root.Subtree()).Select(found => found.LocalPosition).ToArray();
        fingerprint.AppendData(MemoryMarshal.AsBytes(places.AsSpan()));
        if (ledger is not null)
            fingerprint.AppendData(Encoding.UTF8.GetBytes(SaveSystem.ToJson(game.Record)));
    }

    /// <summary>
    /// The number follows the trial's culture, so de-DE writes 12,34.
    /// </summary>
    private void Note(string happening) => diary.WriteLine($"{Seconds,8:F2} {happening}");

    private bool OneIn(int count) => chance.Below(count) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Below(choices.Count)];
}
