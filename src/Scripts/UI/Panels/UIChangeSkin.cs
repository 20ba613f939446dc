/*
 * Shows which skin is in use, where id 0 is the capybaras and any other id the stick figures.
 * OnEnabled redraws the buttons from the record, ChangeSkin hands the choice to GameManager and
 * redraws them, and a rewarded ad ends in Unlock.
 */
namespace Lanemarch.Scripts;

/// <summary>The choice between the capybaras and the stick figures, whom an ad unlocks.</summary>
public sealed class UIChangeSkin : Behaviour
{
    public required SceneObject usedCapaBtn;
    public required SceneObject useCapaBtn;
    public required SceneObject usedStickBtn;
    public required SceneObject useStickBtn;
    public required SceneObject WatchAdBtn;

    public void ChangeSkin(int id)
    {
        GameManager.Instance.ChangeSkin(id);
        ShowChoice(id);
    }

    public void WatchAd() => BridgeController.instance.ShowRewarded("skin", new Signal(Unlock), null);

    public void UseCapy(bool isUse) => (usedCapaBtn.Active, useCapaBtn.Active) = (isUse, !isUse);

    public void UseStick(bool isUse) => (usedStickBtn.Active, useStickBtn.Active) = (isUse, !isUse);

    protected override void OnEnabled()
    {
        var record = GameManager.Record;
        WatchAdBtn.Active = !record.isUnlockSkinStick;
        if (record.isUnlockSkinStick)
        {
            ShowChoice(record.SkinCharacter);
            return;
        }

        // While the stick figures are locked, both of their buttons stay hidden and the ad button
        // stands in for them.
        UseCapy(true);
        usedStickBtn.Active = useStickBtn.Active = false;
    }

    private void ShowChoice(int id)
    {
        UseCapy(id == 0);
        UseStick(id != 0);
    }

    private void Unlock()
    {
        GameManager.Instance.UnlockChangeSkinBtn();
        WatchAdBtn.Active = false;
        // Offers the stick figures without marking them as used; picking them still takes
        // ChangeSkin.
        UseStick(false);
    }
}
