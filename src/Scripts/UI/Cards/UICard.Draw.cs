namespace Lanemarch.Scripts;

public sealed partial class UICard
{
    private const int SureEpicDraw = 20;
    private const int SureLegendDraw = 100;

    /// <summary>True while the player owns no card. Their first is an epic one.</summary>
    public bool isFirstOpen = true;

    /// <summary>The id of the card drawn last.</summary>
    public int idCardSummon;

    public ERarity GetRarity() => Dice.Below(100) switch
    {
        < 56 => ERarity.Common,
        < 84 => ERarity.Rare,
        < 99 => ERarity.Epic,
        _ => ERarity.Legend,
    };

    /// <summary>Draws a card, gives the player a copy of it, and saves.</summary>
    public Card GetSummonCard()
    {
        var rarity = RarityOfNextDraw();
        var candidates = dataCards.FindAll(card => card.eRarity == rarity);
        var drawn = candidates[Dice.Below(candidates.Count)];

        drawn.amountCard++;
        if (drawn.currentValue == 0)
        {
            drawn.currentValue = drawn.baseValue;
            ApplyGain(drawn);
        }

        idCardSummon = drawn.id;
        GameManager.Record.SaveCard(drawn);
        GameManager.Instance.SaveData();
        return drawn;
    }

    /// <summary>Shows a card's gain on the waiting army, and in the levels and prices of the upgrades.</summary>
    private static void ApplyGain(Card card)
    {
        if (card.eCard == ECard.AddWarrior)
            PlayerController.Instance.spawnUnit.SpawnUnitsAroundPlayer(1, EState.Idle);
        else if (card.eCard == ECard.WarriorUpgrade)
            PlayerController.Instance.UpLevel();

        UIUpgrade.Instance.CheckUI();
    }

    private ERarity RarityOfNextDraw()
    {
        var rolled = GetRarity();
        if (isFirstOpen)
            (rolled, isFirstOpen) = (ERarity.Epic, false);

        return ++GameManager.Record.timeOpenCard switch
        {
            SureLegendDraw => ERarity.Legend,
            SureEpicDraw => ERarity.Epic,
            _ => rolled,
        };
    }
}
