namespace Lanemarch.Scripts;

public sealed partial class UICard
{
    private const int CardsPerDeal = 10;
    private const float DealTime = 0.2f;

    public required SceneObject itemTemplateSummonx10;

    /// <summary>The dealt cards become its siblings.</summary>
    public required SceneObject Contentx10;

    public required SceneObject summonx10;
    public required ParticleEffect fxSummonx10;

    /// <summary>Where the ten cards land.</summary>
    public required SceneObject[] itemTargets;

    public required SceneObject _beginPos;

    /// <summary>The deck that covers the cards until they are dealt.</summary>
    public required SceneObject cardSummon;

    /// <summary>The cards of the latest deal.</summary>
    public List<SceneObject> itemTargetsx10 = [];

    public required SceneObject btnClose;

    // Paid for and drawn, and yet to be dealt.
    private List<Card> undealt = [];

    public void Summonxx10Btn()
    {
        if (!CanBuy(TenPrice))
            return;

        DealOwedCards();
        BridgeController.instance.HideBanner();
        GameManager.Instance.UpdateDiamondAnim(-TenPrice);

        // The cards are drawn as they are paid for, so that the save never holds the one without the other.
        undealt = [.. Enumerable.Range(0, CardsPerDeal).Select(_ => GetSummonCard())];
        summonx10.Active = true;
        foreach (var item in itemTargetsx10)
            item.Destroy();

        itemTargetsx10 = [];
        fxSummonx10.Play();

        // The wait must outlast this tab being left.
        GameManager.Instance.StartRoutine(DelaySpawnCard());
    }

    public IEnumerator<Wait> DelaySpawnCard()
    {
        cardSummon.Active = false;
        yield return Wait.Seconds(0.5f);

        DealOwedCards();
    }

    public void CreateItemx10(Card card, int index)
    {
        var item = itemTemplateSummonx10.Copy(Contentx10.Parent).At(_beginPos.LocalPosition);
        (itemTemplateSummonx10.Active, item.Active) = (false, true);
        itemTargetsx10.Add(item);
        cardSummon.MoveToLast();

        var deal = item.TweenPosition(itemTargets[index].Position, DealTime)
            .Eased(Ease.Flash)
            .After(index * DealTime)
            .WhenStarted(() => OnUIDisplayCard(item, card));

        if (index == CardsPerDeal - 1)
            deal.Then(() => cardSummon.Active = false);
    }

    public void OnUIDisplayCard(SceneObject item, Card card)
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.etfx_card);
        item.Child("level").Get<Label>().Text = "";
        ShowFace(item, card);
    }

    private void DealOwedCards()
    {
        if (undealt.Count == 0)
            return;

        var dealing = undealt;
        undealt = [];
        cardSummon.Active = true;
        foreach (var (index, card) in dealing.Index())
            CreateItemx10(card, index);

        btnClose.Active = true;
        CreateInventory();
    }
}
