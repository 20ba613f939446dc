/*
 * Builds the connection dialog on a canvas of its own, together with the behaviour that controls
 * it and answers the retry button.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The dialog that stops the game while there is no connection.</summary>
internal static class OfflinePanel
{
    public static SceneObject Build()
    {
        var retry = Ui.Button("TryAgainBtn", "Try again", Kit.ButtonGreen);
        var panel = Ui.Dialog(
            "Offline",
            "No connection",
            Ui.Icon(Icons.NoConnection, 260),
            Ui.Paragraph("Check your internet connection, then try again."),
            retry).Inactive();

        var canvas = Ui.Canvas("Connectivity", CanvasOrder.Offline, panel);
        // The check sits on the canvas and not on the panel, which starts inactive, so hiding the
        // dialog leaves the behaviour's own object active.
        var check = canvas.Add(new CheckNetworkConnect { panel = panel, dialog = panel.Child("Dialog") });
        retry.Clicks(check.OnClickButtonTryAgain);
        return canvas;
    }
}
