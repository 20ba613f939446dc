/*
 * Draws the upgrade rows: price or MAX, level, tint and the pips of the warrior track. CheckData
 * loads the tracks from the record and draws everything, and CheckUI redraws the rows after a
 * purchase or a card's gain. The tracks are null until CheckData has run, so it must come before
 * any other drawing.
 */
namespace Lanemarch.Scripts;

public sealed partial class UIUpgrade
{
    private static readonly Color MaxColor = Color.FromBytes(250, 190, 4);

    /// <summary>Takes the tracks from the player record, and draws them.</summary>
    public void CheckData()
    {
        var record = GameManager.Record;
        (Capacity, AddWarrior) = (record.Capacity, record.AddWarrior);
        (WarriorUpgrade, InCome) = (record.WarriorUpgrade, record.InCome);
        DrawRows();
        ShowUIUpgradeWarriorProcess();
    }

    public void CheckUI()
    {
        // The rows are left as they are while a game is being played.
        if (GameManager.IsPlaying)
            return;

        DrawRows();
        UpdatePowerTxt();
    }

    public void UpgradeUI(Upgrade upgrade, SceneObject row)
    {
        var priceText = row.Child("CoinTxt").Get<Label>();
        var coin = priceText.Owner.Child("Coin");
        if (upgrade.IsMax)
        {
            Write(priceText, "MAX", MaxColor, TextAlignment.Center, x: 0);
        }
        else
        {
            var price = PriceOf(upgrade);
            // A price beyond the player's coins is only dimmed. The row stays clickable, and
            // UpgradeBtn answers with a notice.
            var tint = Color.White.WithAlpha(CheckCoinEnough(price) ? 1 : 0.6f);
            Write(priceText, UIManager.GetTextNum(price), tint, TextAlignment.Left, x: 40);
            coin.Get<Image>().Color = tint;
        }

        coin.Active = !upgrade.IsMax;
        // The warrior row shows this mark until its track is full, while the other rows turn it on
        // once theirs is. A row without such a child is skipped.
        if (upgrade.type == EUpgrade.WarriorUpgrade)
            row.FindChild("LevelUpgrade")?.Active = !upgrade.IsMax;
        else if (upgrade.IsMax)
            row.FindChild("LevelUpgrade")?.Active = true;

        row.Child("LevelTxt").Get<Label>().Text = $"{upgrade.GetLevel()}";
        row.Get<Button>().Interactable = !upgrade.IsMax;
    }

    public void ShowUIUpgradeWarriorProcess()
    {
        // A count of 2 lights pips 0 and 1, and a count of 0 lights none.
        for (var i = 0; i < uiUpgradeProgress.Length; i++)
            uiUpgradeProgress[i].Active = i < WarriorUpgrade.TimeCountCurrent;
    }

    private static void Write(Label label, string text, Color color, TextAlignment alignment, float x)
    {
        (label.Text, label.Color, label.Alignment) = (text, color, alignment);
        // Only X changes, so each row's label keeps its own height.
        label.Rect.AnchoredPosition = label.Rect.AnchoredPosition with { X = x };
    }

    private void DrawRows()
    {
        UpgradeUI(Capacity, CapacityOb);
        UpgradeUI(AddWarrior, AddWarriorOb);
        UpgradeUI(WarriorUpgrade, WarriorUpgradeOb);
        UpgradeUI(InCome, InComeOb);
    }
}
