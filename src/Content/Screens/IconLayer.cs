/*
 * Owns the canvas for flying icons and describes one pool for each currency, whose icons are
 * placed under the shared layer.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The layer on which icons fly to their counters, and the pools of those icons.</summary>
internal sealed class IconLayer
{
    public IconLayer() => Root = Ui.Canvas("Icons", CanvasOrder.Icons, Layer);

    public SceneObject Root { get; }
    public SceneObject Layer { get; } = Ui.Layer("IconLayer");

    /// <summary>
    /// Each enumeration builds new templates and pool descriptions, so a caller that needs the same
    /// ones twice must keep the first result.
    /// </summary>
    public IEnumerable<ObjectPool.Pool> Pools =>
    [
        Pool(PoolTags.CoinIcon, Icons.Coin, ECash.Coin),
        Pool(PoolTags.DiamondIcon, Icons.Diamond, ECash.Diamond),
        Pool(PoolTags.EnergyIcon, Icons.Energy, ECash.Energy),
    ];

    private ObjectPool.Pool Pool(string tag, Sprite icon, ECash cash) => new()
    {
        tag = tag,
        template = Ui.Icon(icon, 84).Named($"Flying{cash}").With(new UICoinMove { eCash = cash }),
        templateParent = Layer,
        size = 12,
    };
}
