namespace Lanemarch.Scripts;

/// <summary>The bar over an item or an enemy.</summary>
public sealed class UIHealth : Behaviour
{
    public required Image healthImg;
    public required Label text;

    public void UpdateHealth(float fillAmount, string text) => (healthImg.Fill, this.text.Text) = (fillAmount, text);
}
