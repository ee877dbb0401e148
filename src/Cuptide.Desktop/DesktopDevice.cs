/*
 * Answers the engine's questions about the machine through .NET and SDL, with a fallback where the
 * system gives no usable language or network state.
 */
using System.Net.NetworkInformation;
using Cuptide.Engine;
using static SDL.SDL3;

namespace Cuptide.Desktop;

public sealed class DesktopDevice : IDevice
{
    public TimeProvider Time => TimeProvider.System;

    public unsafe string Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            string? first = locales is not null && *locales is not null ? PtrToStringUTF8((*locales)->language) : null;
            SDL_free(locales);
            // Only the first preferred locale counts, and only as a two-letter code: "de" is
            // returned as it is, while null or "fil" gives "en".
            return first is { Length: 2 } ? first : "en";
        }
    }

    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
