/*
 * Times the buttons of the bonus offer and pays the bonus. OnEnabled hides them all, then offers
 * the ad after 1 second and the refusal after 2.5. WatchAdBtn starts the ad, and its signal runs
 * PayBonus. CheckWatchAdEndGame in GameManager keeps the bonus from being paid twice, while
 * isWatchAd holds back offers still to come.
 */
namespace Lanemarch.Scripts;

/// <summary>Offers, once per run, an ad that pays the run's coins twice more and its diamonds once more.</summary>
public sealed class UILucky : Behaviour
{
    private const float PopTime = 0.5f;

    public required SceneObject homeBtn;
    public required SceneObject nothankBtn;
    public required SceneObject watchAdBtn;
    public Label? goldXTxt;
    public int gold;
    public bool isWatchAd;

    private static bool IsPaid => GameManager.Instance.CheckWatchAdEndGame;

    public void WatchAdBtn()
    {
        if (IsPaid)
            return;

        // Opened before the ad, so there is a way out even if no reward follows.
        homeBtn.Active = true;
        Tweens.Kill(nothankBtn);
        nothankBtn.Active = false;
        BridgeController.instance.ShowRewarded("lucky", new Signal(PayBonus), null);
    }

    public void UpdateTxt() => goldXTxt?.Text = UIManager.GetTextNum(gold);

    public void StopRot()
    {
    }

    protected override void OnEnabled()
    {
        isWatchAd = false;
        homeBtn.Active = watchAdBtn.Active = nothankBtn.Active = false;
        watchAdBtn.LocalScale = nothankBtn.LocalScale = Vector3.Zero;
        Tweens.Delay(1, () => Offer(watchAdBtn));
        Tweens.Delay(2.5f, () => Offer(nothankBtn));
    }

    private void Offer(SceneObject button)
    {
        // The delays run on after a payment; without this check a button could pop up again.
        if (isWatchAd)
            return;

        button.Active = true;
        button.TweenScale(1, PopTime);
    }

    private void PayBonus()
    {
        // Checked again, because a second ad may have been requested before the first one paid.
        if (IsPaid)
            return;

        isWatchAd = true;
        homeBtn.Active = watchAdBtn.Active = false;
        for (var chimes = GameEngine.Current.Looks.Between(3, 7); chimes > 0; chimes--)
            AudioManager.Instance.PlaySfxInGame(ESoundName.CoinCollect);

        var game = GameManager.Instance;
        game.CheckWatchAdEndGame = true;
        // With 100 coins and 10 diamonds from the run, this adds 200 and 10.
        game.UpdateGoldAnim(PlayerData.Sum(game.goldInGame, game.goldInGame));
        game.UpdateDiamond(game.diamondInGame);
        game.SaveData();
        Tweens.Delay(1, () => (homeBtn.Active, nothankBtn.Active) = (true, false));
    }
}
