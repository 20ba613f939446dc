/*
 * Spawns a temporary coin image on the counter's canvas and tweens it to the counter while it
 * shrinks. The counter and its canvas are looked up on the first frame, so ConvertToImg must come
 * after that.
 */
namespace Lanemarch.Scripts;

/// <summary>Can fly a picture of a coin from its object to the coin counter.</summary>
public sealed class CoinCollectEffect : Behaviour
{
    public UiRect coinUI = null!;
    public Canvas mainCanvas = null!;
    public float flyDuration = 0.5f;
    public float scaleDownFactor = 0.3f;
    public Sprite? sprite;

    public void ConvertToImg()
    {
        if (Stage.MainCamera is not { } camera)
            return;

        var image = new Image { Sprite = sprite };
        var coin = new SceneObject("CoinEffect").With(new UiRect(), image).Under(mainCanvas.Owner).Scaled(2);
        image.SizeToSprite();
        // Goes from world to screen to canvas, so the coin starts where its object appears on
        // screen.
        coin.Position = mainCanvas.ScreenToWorld(camera.ToScreen(Owner.Position));
        coin.TweenPosition(coinUI.Owner.Position, flyDuration).Eased(Ease.InQuad);
        coin.TweenScale(scaleDownFactor, flyDuration).Then(coin.Destroy);
    }

    protected override void OnFirstFrame()
    {
        coinUI = UIManager.Instance.coinTotalTxt.Rect;
        mainCanvas = coinUI.Owner.FindInParents<Canvas>()!;
    }
}
