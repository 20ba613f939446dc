/*
 * Starts the launcher with the installers that equip the engine.
 */
using Lanemarch.Content;
using Lanemarch.Desktop;
using Lanemarch.Platform;

return Launcher.Run(args, engine =>
{
    LocalPlatform.Install(engine);
    DesktopServices.Install(engine);
    GameContent.Install(engine);
});
