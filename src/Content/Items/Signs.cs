using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Texts and bars in the world, on canvases of a hundred units to the world's one.</summary>
internal static class Signs
{
    private const float Scale = 0.01f;

    /// <summary>A canvas that is always turned to the camera.</summary>
    public static SceneObject Floating(string name, params ReadOnlySpan<SceneObject> children) =>
        Ui.Group(name, children).With(new Canvas { IsInWorld = true }).Scaled(Scale);

    /// <summary>A canvas that lies against a face of its item, which a turned one would cut into.</summary>
    public static SceneObject Painted(string name, params ReadOnlySpan<SceneObject> children) =>
        Ui.Group(name, children).With(new Canvas { IsInWorld = true, FacesCamera = false }).Scaled(Scale);

    public static SceneObject HealthBar(Color color, float width = 170, float height = 48, string text = "")
    {
        var bar = Ui.Bar("Bar", width, height, color);
        var label = Ui.Label(text, height * 0.8f, width).At(0, 2);
        return Floating("UIHealth", bar, label)
            .With(new UIHealth { healthImg = bar.Child("Fill").Get<Image>(), text = label.Get<Label>() });
    }

    /// <summary>The bar that shows how much of an item's armour is left.</summary>
    public static SceneObject ArmorBar(float height) =>
        HealthBar(Palette.Orange, width: 240).Scaled(Scale * 0.65f).At(0, height, 0);
}
