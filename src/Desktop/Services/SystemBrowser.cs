using Lanemarch.Platform;
using static SDL.SDL3;

namespace Lanemarch.Desktop;

/// <summary>Hands an address to whichever program the system opens it with.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
