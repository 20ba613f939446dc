using Lanemarch.Platform;

namespace Lanemarch.Desktop;

/// <summary>The platform services that need the window's libraries.</summary>
public static class DesktopServices
{
    /// <summary>It comes after <see cref="LocalPlatform.Install"/>, whose stand-ins it replaces.</summary>
    public static void Install(GameEngine engine)
    {
        engine.Services.Provide<IBrowser>(new SystemBrowser());
        engine.Services.Provide<INotifier>(new BusNotifier());
        engine.Services.Provide<IPictureDecoder>(new PictureFileDecoder());
    }
}
