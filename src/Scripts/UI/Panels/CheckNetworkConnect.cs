/*
 * Shows a panel and stops the clock when the connection is lost, and undoes both when it returns.
 * Subscribe hooks Show and Hide to the connection manager's events, and OnDestroyed unhooks them.
 */
using Oqa;

namespace Lanemarch.Scripts;

/// <summary>Freezes the game behind a panel while it is offline, if it is set to need the internet.</summary>
public sealed class CheckNetworkConnect : Behaviour
{
    public required SceneObject panel;
    public required SceneObject dialog;

    public void DisplayPanelConnectionError(bool enable)
    {
        // Only showing depends on the setting. Hiding goes through regardless, so a frozen game
        // can be released.
        if (enable && !BridgeController.instance.InternetRequire)
            return;

        panel.Active = enable;
        Clock.Scale = enable ? 0 : 1;
        if (!enable)
            return;

        // Ends a punch still under way, so that the next does not start from a half-swollen size.
        Tweens.Complete(dialog);
        // Unscaled, because the clock has just been stopped.
        dialog.PunchScale(new Vector3(0.03f), duration: 0.2f, vibrations: 20, elasticity: 1).Unscaled();
    }

    public void OnClickButtonTryAgain() => ConnectInternetManager.instance.Check();

    protected override void OnFirstFrame() => StartRoutine(Subscribe());

    protected override void OnDestroyed()
    {
        if (!ConnectInternetManager.instance.Exists())
            return;

        ConnectInternetManager.instance.onConnectInternet -= Hide;
        ConnectInternetManager.instance.onDisconnectInternet -= Show;
    }

    private IEnumerator<Wait> Subscribe()
    {
        // The manager may appear later than this panel.
        while (!ConnectInternetManager.instance.Exists())
            yield return Wait.NextFrame;

        ConnectInternetManager.instance.onConnectInternet += Hide;
        ConnectInternetManager.instance.onDisconnectInternet += Show;
    }

    private void Show() => DisplayPanelConnectionError(true);

    private void Hide() => DisplayPanelConnectionError(false);
}
