using Lanemarch.Content;
using Lanemarch.Desktop;

return Launcher.Run(args, engine =>
{
    GameContent.Install(engine);
});
