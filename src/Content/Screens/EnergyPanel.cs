using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The offer of two energy for an ad.</summary>
internal sealed class EnergyPanel
{
    public EnergyPanel() => Root = Ui.Dialog(
        "EnergyPanel",
        "More Energy",
        Ui.Prize(Icons.Energy, 280, Palette.Orange),
        Ui.Label("+2 Energy", 72).Tinted(Palette.Energy),
        Ui.Paragraph("Every run takes one energy, and one comes back each hour.", fontSize: 40),
        Watch).Closable("CloseEnergyBtn");

    public SceneObject Root { get; }

    /// <summary>Its caption is the count of ads left today.</summary>
    public SceneObject Watch { get; } = Ui.Button("EnergyAdBtn", Icons.VideoAd, "", Kit.ButtonPurple);
}
