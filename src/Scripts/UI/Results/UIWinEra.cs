/*
 * Shows the era now in the record with its picture, name and popping stars, and hands out the
 * reward on request. Win prepares the panel and allows one claim; ClamWinBtn uses it up and resets
 * the game a second later.
 */
namespace Lanemarch.Scripts;

/// <summary>Presents the era that a win has opened, and pays the reward for it.</summary>
public sealed class UIWinEra : Behaviour
{
    public const int DiamondReward = 25;
    public const int EnergyReward = 5;

    public ScrollView? scrollRect;
    public required ParticleEffect fx;

    /// <summary>The era's picture.</summary>
    public required SceneObject ItemTemplate;

    public SceneObject? Content;
    public required SceneObject[] stars;
    public required Sprite[] sprites;
    public SceneObject[] eraObs = [];
    public bool hasClaim;
    private Sequence? starsPopping;

    public void Win()
    {
        hasClaim = false;
        fx.Play();

        var era = GameManager.Record.Era;
        // The sprites must stand in the order of the Era values.
        ItemTemplate.Get<Image>().Sprite = sprites[(int)era];
        ItemTemplate.Child("DesTxt").Get<Label>().Text = $"{era}";

        // Win can run twice for one panel, from UIGameOver and on the first frame, so the earlier
        // sequence is stopped.
        starsPopping?.Kill();
        starsPopping = Tweens.Sequence(Owner);
        foreach (var (index, star) in stars.Index())
            starsPopping.Pause(0.5f * index).Add(star.Scaled(0).Swell(0.5f, 0.3f));

        starsPopping.Eased(Ease.InOutQuart);
    }

    public void ClamWinBtn()
    {
        if (hasClaim)
            return;

        // Blocks further clicks during the second before the reset.
        hasClaim = true;
        var game = GameManager.Instance;
        game.ClaimEraReward();
        Tweens.Delay(1, game.ResetBtn);
    }

    protected override void OnFirstFrame() => Win();
}
