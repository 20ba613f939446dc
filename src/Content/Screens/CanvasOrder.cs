namespace Lanemarch.Content;

/// <summary>How the game's canvases lie on one another, from the bottom up.</summary>
internal static class CanvasOrder
{
    public const int Hud = 0;
    public const int Dialogs = 10;
    public const int Tutorial = 20;
    public const int Icons = 30;
    public const int Notices = 40;
    public const int Transition = 50;
    public const int Loading = 60;
    public const int Offline = 70;
    public const int Banner = 100;
    public const int PlatformScreens = 110;
}
