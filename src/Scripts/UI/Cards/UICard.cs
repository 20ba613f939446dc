/*
 * Runs the card tab's summons by diamonds or by ad, and shows the result. SummonBtn charges the
 * price, SummonByAd charges nothing, and both end in ShowDrawnCard, which draws a card, fills the
 * panel and rebuilds the inventory. The ten-card deal shares CanBuy, ShowFace and the card list.
 * OnFirstFrame takes that list from the player record before the first inventory is built.
 */
namespace Lanemarch.Scripts;

/// <summary>The card tab: the cards that the player owns, and the three ways to summon more.</summary>
public sealed partial class UICard : Behaviour
{
    public const int SinglePrice = 100;
    public const int TenPrice = 900;

    /// <summary>The cards' pictures, in the order of their ids.</summary>
    public required Sprite[] cardIcons;

    public required SceneObject uiLock;
    public required SceneObject inventory;

    /// <summary>The panel that shows one drawn card.</summary>
    public required SceneObject summon;

    public List<Card> dataCards = [];
    public bool isNew = true;
    public required ParticleEffect fxSummon;
    public required Button summon1Btn;
    public required Button summonx10Btn;
    private bool canSummon = true;

    /// <summary>
    /// Ids count from 1 and the array from 0, so id 1 takes cardIcons[0]. An id of 0 would throw.
    /// </summary>
    public Sprite GetIcon(int id) => cardIcons[id - 1];

    /// <summary>
    /// Asks SpendableDiamonds, while CheckButton dims by Record.Diamond, so a button's look doesn't
    /// decide whether a purchase goes through.
    /// </summary>
    public bool CanBuy(int price) => GameManager.Instance.SpendableDiamonds >= price;

    /// <summary>Dims the paid buttons by what the diamond counter shows.</summary>
    public void CheckButton()
    {
        var diamonds = GameManager.Record.Diamond;
        summon1Btn.Get<Image>().Opacity = diamonds >= SinglePrice ? 1 : 0.5f;
        summonx10Btn.Get<Image>().Opacity = diamonds >= TenPrice ? 1 : 0.5f;
    }

    public void SummonBtn()
    {
        if (!canSummon)
            return;

        // The lock is set before the price is checked, so a refused click also blocks the next
        // half second.
        canSummon = false;
        Tweens.Delay(0.5f, () => canSummon = true);
        if (!CanBuy(SinglePrice))
            return;

        // Reached only when the summon can be paid for, so a refused click leaves the tutorial
        // running. With the flag cleared, CheckTutorial returns early.
        if (GameManager.Record.isShowTutorial)
        {
            GameManager.Record.isShowTutorial = false;
            Tutorial.Instance.ShowTutorial(false);
        }

        AudioManager.Instance.PlaySfxInGame(ESoundName.AddWarrior);
        GameManager.Instance.UpdateDiamondAnim(-SinglePrice);
        ShowDrawnCard();
    }

    /// <summary>
    /// The draw waits in the signal for the ad's reward. This path tests neither canSummon nor the
    /// price.
    /// </summary>
    public void SummonAds() => BridgeController.instance.ShowRewarded("card", new Signal(SummonByAd), null);

    public void Summon(Card card)
    {
        summon.Active = true;
        var item = summon.Child("ItemTemplate");
        ShowFace(item, card);
        item.Child("Des").Get<Label>().Text = card.GetDes();
        item.Child("Rarity").Get<Label>().Color = card.eRarity switch
        {
            ERarity.Rare => Color.FromBytes(97, 119, 212),
            ERarity.Epic => Color.FromBytes(237, 119, 255),
            ERarity.Legend => Color.FromBytes(255, 235, 4),
            _ => Color.White,
        };

        GameManager.Instance.SaveData();
    }

    public void CloseBtn()
    {
        BridgeController.instance.ShowBanner(false, true);
        summonx10.Active = summon.Active = false;
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled. Without it, each return to the tab would add
        // another call of CheckButton.
        GameManager.Instance.OnUpdateEnergy += CheckButton;
        var isOpen = GameManager.Record.isOpenCardShop();
        (uiLock.Active, inventory.Active) = (!isOpen, isOpen);

        // Diamonds that came in on another tab must not leave a button dimmed that they can pay for.
        if (summonx10Btn.Get<Image>().Opacity < 1)
            CheckButton();
    }

    protected override void OnDisabled()
    {
        // The manager may already be gone when the game shuts down.
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnUpdateEnergy -= CheckButton;
    }

    protected override void OnFirstFrame()
    {
        dataCards = GameManager.Record.Cards;
        CreateInventory();
        summonx10.Active = summon.Active = false;
    }

    private void SummonByAd()
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.AddWarrior);
        ShowDrawnCard();
    }

    private void ShowDrawnCard()
    {
        // GetSummonCard must come first, as it sets the count and the idCardSummon that
        // CreateInventory uses to swell the right tile. The panel is filled before the rebuild,
        // which can clear the card's isNew.
        Summon(GetSummonCard());
        CreateInventory();
        fxSummon.Play();
    }

    private void ShowFace(SceneObject item, Card card)
    {
        item.Get<Image>().Sprite = GetIcon(card.id);
        item.Child("Rarity").Get<Label>().Text = $"{card.eRarity}";
        item.Child("newImg").Active = card.isNew;
    }
}
