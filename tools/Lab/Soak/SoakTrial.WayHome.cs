/*
 * Brings the game back to its menu from wherever the random acts left it, and starts runs from
 * there. FindWayHome presses closing buttons until Play can be tapped, Rest also demands that the
 * menu lasts, and StartRun taps Play until the state is Playing. Each gives up with a Stuck fault
 * after a set time or number of tries.
 */
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal sealed partial class SoakTrial
{
    private const float LongestWayHome = 300;
    private const float SecondsToSettle = 5;

    /// <summary>What a player who wants the home page would press, the most pressing first.</summary>
    private static readonly string[] WaysHome =
    [
        AdView.CloseName, "TryAgainBtn", "CloseNoticeBtn", "ClaimBtn", "GoHomeBtn", "NoThanksBtn", "ClaimGiftBtn",
        "CloseSummonBtn", "CloseSummonx10Btn", "CloseTimelineBtn", "CloseSettingBtn", "CloseEnergyBtn",
        "Overlay/CardBtn", "Overlay/Summon1Btn", "HomeBtn",
    ];

    /// <summary>
    /// A restart clears the ledger, so the menu does not count as home until there is one again.
    /// </summary>
    private bool IsHome => ledger is not null && game.IsAtMenu && game.CanTap("PlayBtn");

    private void FindWayHome()
    {
        for (var end = Seconds + LongestWayHome; !IsHome; Wait(0.25))
        {
            if (Seconds > end)
                throw Stuck("There is no way back to the menu");

            // Set on each turn, because a mishap or a restart may have left the device offline.
            game.Platform.Device.IsOnline = true;
            // The first name in the list that can be tapped wins, and the loop looks afresh after
            // each tap.
            if (WaysHome.Select(game.Host.FindTappable).FirstOrDefault(way => way is not null) is { } way)
                Tap(HeadlessHost.CenterOf(way));
        }
    }

    /// <summary>Goes home, and stays until every icon has landed and every effect is over.</summary>
    private void Rest()
    {
        for (var tries = 0; tries < 10; tries++)
        {
            FindWayHome();
            Wait(SecondsToSettle);
            if (IsHome)
                return;
        }

        throw Stuck("The menu does not stay");
    }

    private void StartRun()
    {
        for (var tries = 0; state != GameState.Playing; tries++)
        {
            if (tries == 5)
                throw Stuck("Play starts no run");

            FindWayHome();
            // Without energy, a pause of three days takes the place of the tap, and uses up one of
            // the five tries.
            if (EnergyManager.Instance.currentLife > 0)
            {
                Tap(HeadlessHost.CenterOf(game.Host.FindTappable("PlayBtn")!));
                continue;
            }

            Pause(TimeSpan.FromDays(3));
            Wait(1);
        }
    }

    private FaultException Stuck(string trouble) => new(
        FaultKind.Stuck,
        $"{trouble}: the state is {state}, and {game.Host.Engine.Pointer.ElementAt(Screen.Size / 2)} is in front.");
}
