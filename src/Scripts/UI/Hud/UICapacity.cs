/*
 * Shows the progress between two capacity levels as a bar with their numbers, with a sound and a
 * burst when the fill changes outside the first set-up.
 */
namespace Lanemarch.Scripts;

/// <summary>The upright bar of the capacity level.</summary>
public sealed class UICapacity : Behaviour
{
    private const float Height = 600;

    public required Image processImg;
    public required Label nextLevelTxt;
    public required Label currentLevelTxt;
    public required ParticleEffect fx;

    public void UpdateProcess(float value, int currentLv, bool isInit)
    {
        if (processImg.Fill != value && !isInit)
        {
            AudioManager.Instance.PlaySfxInGame(ESoundName.CapacityUpgrade);
            // The burst sits at the top edge of the fill: 0.5 puts it 300 up.
            fx.Owner.LocalPosition = Axis.Up * (Height * value);
            fx.Play();
        }

        processImg.Fill = value;
        currentLevelTxt.Text = NumberTexts.Plain[currentLv];
        nextLevelTxt.Text = NumberTexts.Plain[currentLv + 1];
    }
}
