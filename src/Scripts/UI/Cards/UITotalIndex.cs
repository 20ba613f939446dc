namespace Lanemarch.Scripts;

/// <summary>Lists what the owned cards of each kind add up to.</summary>
public sealed class UITotalIndex : UIBase
{
    /// <summary>Each has the name of its kind within its own.</summary>
    public required Sprite[] icons;

    /// <summary>The rows, in the order of <see cref="eCards"/>.</summary>
    public List<SceneObject> transforms = [];

    public List<ECard> eCards = [];

    public void CreateItem(ECard kind)
    {
        var row = ItemTemplate.Copy(Content);
        transforms.Add(row);
        (ItemTemplate.Active, row.Active) = (false, true);
        SetIndex(kind, row);
    }

    public void ShowIndex()
    {
        foreach (var (kind, row) in eCards.Zip(transforms))
            SetIndex(kind, row);
    }

    public void SetIndex(ECard kind, SceneObject row)
    {
        var total = GameManager.Record.GetPercentValueCard(kind);
        row.Child("IndexTxt").Get<Label>().Text = Card.IsCounted(kind) ? $"+{total}" : $"+{total}%";
        row.Child("DesTxt").Get<Label>().Text = GameManager.Record.GetCard(kind)?.GetBuff() ?? "";

        var icon = row.Child("Icon").Get<Image>();
        icon.Sprite = GetSprite(kind);
        icon.SizeToSprite();
    }

    public Sprite? GetSprite(ECard kind) =>
        Array.Find(icons, icon => icon.Name.Contains($"{kind}", StringComparison.Ordinal));

    protected override void OnCreated()
    {
        eCards = [.. GameManager.Record.Cards.Select(card => card.eCard).Distinct()];
        eCards.ForEach(CreateItem);
    }

    protected override void OnEnabled() => ShowIndex();
}
