namespace Lanemarch.Scripts;

/// <summary>Leads the player from the card tab, by way of a gift of diamonds, to their first summon.</summary>
public sealed class Tutorial : MonoSingleton<Tutorial>
{
    private const string SummonButton = "Summon1Btn";
    public const int Gift = 100;

    public required SceneObject hand;

    /// <summary>The overlay. The tutorial is running while it is shown.</summary>
    public required SceneObject content;

    public required SceneObject UIReward;
    public required SceneObject cardBtn;
    public required SceneObject summonBtn;
    public required SceneObject rewardBtn;

    /// <summary>The copy of a button that stands on the overlay.</summary>
    public SceneObject? current;

    public Vector3 offSetHand = new(0, -0.5f, 0);
    public Button? newCardBtn;

    public void CheckTutorial()
    {
        if (!GameManager.Record.isOpenCardShop() || !GameManager.Record.isShowTutorial)
            return;

        ShowTutorial(true);
        ShowCardBtn();
    }

    public void ShowTutorial(bool enable) => content.Active = enable;

    public void ShowCardBtn() => Highlight(cardBtn);

    public void ShowSummonBtn() => Highlight(summonBtn);

    /// <summary>Puts a working copy of a button on the overlay, and points at it.</summary>
    public void Addlistiner(SceneObject target)
    {
        current = target.Copy(content);
        current.Position = target.Position;
        var button = current.Get<Button>();
        button.Clicked = target.Get<Button>().Clicked;

        var isSummon = target.Name.Contains(SummonButton, StringComparison.Ordinal);
        if (!isSummon)
            StandInForTab(button);

        var isCardTab = target.Name.Contains(UIHomeBar.CardTab, StringComparison.Ordinal);
        offSetHand = new Vector3(0.5f, isCardTab ? 0.7f : isSummon ? 0.3f : 0.2f, 0);
        Log.Info("Addlistiner");
        PointAt(current);
    }

    public void ShowUIReward()
    {
        if (!content.Active)
            return;

        PointAt(rewardBtn);
        UIReward.Active = true;
    }

    public void ClamBtn()
    {
        GameManager.Instance.UpdateDiamondAnim(Gift);
        StartRoutine(ShowSummonBtnOnceSettled());
        ShowSummonBtn();
        UIReward.Active = false;
    }

    public void CanInteractCardBtn()
    {
        if (newCardBtn.Exists())
            newCardBtn.Interactable = true;
    }

    private void Highlight(SceneObject target)
    {
        if (current.Exists())
            current.Destroy();

        Addlistiner(target);
    }

    private void StandInForTab(Button copy)
    {
        newCardBtn = copy;
        copy.Owner.Add<OnChangePosY_ByBanner>();

        // The signal is the real tab's, and may still hold the listener from an earlier copy.
        copy.Clicked.Remove(HideTabCopy);
        copy.Clicked.Add(HideTabCopy);
    }

    private void HideTabCopy()
    {
        if (newCardBtn.Exists())
            newCardBtn.Owner.Active = false;
    }

    private void PointAt(SceneObject button)
    {
        hand.MoveUnder(button);
        hand.Position = button.Position + offSetHand;
        hand.MoveToLast();
        hand.Active = true;
    }

    private IEnumerator<Wait> ShowSummonBtnOnceSettled()
    {
        yield return Wait.Seconds(1);
        ShowSummonBtn();
    }
}
