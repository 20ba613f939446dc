using Lanemarch.Content;
using Lanemarch.Desktop;
using Lanemarch.Platform;

return Launcher.Run(args, engine =>
{
    LocalPlatform.Install(engine);
    GameContent.Install(engine);
});
