/*
 * Rebuilds the grid of owned cards and lets a click on a tile evolve its card. CreateInventory
 * makes one tile per owned card through CreateItem, which fills it with UpdateCard and ties its
 * click to Evolve. It reads dataCards, so that list must be filled first. An evolution redraws its
 * own tile alone, while a summon rebuilds the whole grid.
 */
namespace Lanemarch.Scripts;

public sealed partial class UICard
{
    public required SceneObject itemTemplateInventory;

    /// <summary>The parent of the tiles.</summary>
    public required SceneObject Content;

    public List<SceneObject> obCards = [];

    /// <summary>The cards that have had a tile since the launch.</summary>
    public List<int> ids = [];

    public void CreateInventory()
    {
        foreach (var tile in obCards)
            tile.Destroy();

        obCards.Clear();
        foreach (var card in dataCards.Where(card => card.IsOwned))
        {
            CreateItem(card);
            isFirstOpen = false;
        }

        // The division drops its remainder: two tiles add nothing to the fixed 200, three to six
        // add 450, and seven add 900.
        Content.Get<UiRect>().ExtraSize = new Vector2(1080, 450 * ((obCards.Count + 1) / 4) + 200);
    }

    public void CreateItem(Card card)
    {
        var tile = itemTemplateInventory.Copy(Content);
        tile.Active = true;
        obCards.Add(tile);
        if (card.id == idCardSummon)
            tile.Swell(0.5f, 0.3f);

        UpdateCard(card, card.amountCard, card.CardNeedEvolve(), tile);
        // The first tile since the launch shows isNew as it stands. A later rebuild finds the id
        // here and clears the mark.
        if (ids.Contains(card.id))
            card.isNew = false;
        else
            ids.Add(card.id);

        tile.Child("newImg").Active = card.isNew;
        UIManager.Instance.CheckNoticeCardShop();
        tile.Get<Clickable>().ClickAction = () => Evolve(card, tile);
    }

    public void UpdateCard(Card card, int copies, int need, SceneObject tile)
    {
        tile.Get<Image>().Sprite = GetIcon(card.id);
        tile.Child("des").Get<Label>().Text = card.GetDes();
        tile.Child("level").Get<Label>().Text = $"{card.level}";
        tile.Child("process/text").Get<Label>().Text = $"{copies}/{need}";
        // Without the cast, 3 copies of a needed 4 would divide to 0 instead of 0.75.
        tile.Child("process/Fill").Get<Image>().Fill = (float)copies / need;
        tile.Child("canUpgrade").Active = tile.Child("Arrow").Active = card.CanEvolve();
        GameManager.Instance.SaveData();
    }

    private void Evolve(Card card, SceneObject tile)
    {
        // The click is set on tiles that can't evolve too, so the test belongs here.
        if (!card.CanEvolve())
            return;

        AudioManager.Instance.PlaySfxInGame(ESoundName.upgradeWarrior);
        tile.Child("fx").Get<ParticleEffect>().Play();
        card.Evolve();
        ApplyGain(card);

        tile.Child("newImg").Active = card.isNew = false;
        GameManager.Record.SaveCard(card);
        UpdateCard(card, card.amountCard, card.CardNeedEvolve(), tile);
        UIManager.Instance.CheckNoticeCardShop();
    }
}
