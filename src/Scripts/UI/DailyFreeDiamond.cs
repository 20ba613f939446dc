/*
 * Gives a gift of diamonds once a day, and the same gift again for each ad while the count lasts.
 * SetUp waits for the game clock, hooks up the two buttons and calls CheckClaimStatus, which
 * chooses the button to show from the saved claim date. Claiming saves the date, refills the ad
 * count and checks again. The ad count lives both here and in the player record, and Pay writes
 * the two together.
 */
using System.Globalization;

namespace Lanemarch.Scripts;

/// <summary>The daily gift of diamonds, and the two ads that repeat it.</summary>
public sealed class DailyFreeDiamond : Behaviour
{
    public const string LastClaimDateKey = "LastClaimDate";
    public const int Gift = 100;

    public bool IsReadyToClaim;
    public int WatchAdCount = PlayerData.DailyDiamondAds;
    public required SceneObject UIFreeBtn;
    public required SceneObject WatchAdBtn;
    public required SceneObject notification;
    public required SceneObject secondNotice;

    /// <summary>
    /// With a saved date, the clock decides whether a new day has come and the record gives the ad
    /// count. With none, the gift is ready and the count is full.
    /// </summary>
    public void CheckClaimStatus()
    {
        (IsReadyToClaim, WatchAdCount) = ReadLastClaim() is { } lastClaim
            ? (MyTime.instance.CheckNewDay(lastClaim), GameManager.Record.WatchAdDiamondCount)
            : (true, PlayerData.DailyDiamondAds);

        notification.Active = secondNotice.Active = IsReadyToClaim;
        ShowAdCount();
        (UIFreeBtn.Active, WatchAdBtn.Active) = (IsReadyToClaim, !IsReadyToClaim);
    }

    public void ClaimFreeDiamond()
    {
        if (IsReadyToClaim)
            Claim();
        else
            Log.Info("You have already claimed your reward for today!");

        // Reads back the date that Claim has just saved, which swaps the free button for the ad
        // button.
        CheckClaimStatus();
    }

    public void WatchAd()
    {
        AudioManager.Instance.ButtonClick(isInit: false);
        // The count drops in PayForAd when the reward arrives, not here when the ad is asked for.
        if (WatchAdCount > 0)
            BridgeController.instance.ShowRewarded("daily", new Signal(PayForAd), null);
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    private static DateTime? ReadLastClaim()
    {
        if (!Prefs.Has(LastClaimDateKey))
            return null;

        var text = Prefs.GetString(LastClaimDateKey);
        // NumberStyles.None accepts digits alone, so a sign or a space fails. The upper bound
        // keeps the DateTime constructor from throwing.
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks)
        {
            return new DateTime(ticks);
        }

        Log.Warning($"The preference {LastClaimDateKey} holds no date, and counts as never claimed.");
        return null;
    }

    private IEnumerator<Wait> SetUp()
    {
        // CheckClaimStatus needs the clock, so the buttons get no listeners until it is ready.
        while (!MyTime.instance.Exists() || !MyTime.instance.isDoneStart)
            yield return Wait.NextFrame;

        UIFreeBtn.Get<Button>().Clicked.Add(ClaimFreeDiamond);
        WatchAdBtn.Get<Button>().Clicked.Add(WatchAd);
        CheckClaimStatus();
    }

    private void Claim()
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.CoinUpgrade);
        Log.Info("You have claimed your free diamonds!");
        // Only the day is kept: a claim at 18:30 is stored as midnight of that date.
        var today = MyTime.instance.GetCurrentTime(false).Date;
        Prefs.SetString(LastClaimDateKey, today.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();

        IsReadyToClaim = false;
        Pay(adsLeft: PlayerData.DailyDiamondAds);
    }

    private void PayForAd()
    {
        // With 2 ads left, this stores 1. CheckClaimStatus doesn't run on this path, so the label
        // is redrawn here.
        Pay(adsLeft: WatchAdCount - 1);
        ShowAdCount();
    }

    private void Pay(int adsLeft)
    {
        WatchAdCount = adsLeft;
        GameManager.Instance.UpdateDiamondAnim(Gift);
        GameManager.Instance.UpdateWatchAdDiamondCount(adsLeft);
    }

    private void ShowAdCount() =>
        WatchAdBtn.Child("CountTxt").Get<Label>().Text = $"{WatchAdCount}/{PlayerData.DailyDiamondAds}";
}
