/*
 * Forwards language, browser and clipboard requests to SDL, and hands out one notifier made along
 * with the object.
 */
using System.Runtime.InteropServices;
using Quillmoor.Platform.Notifications;

namespace Quillmoor.Desktop;

/// <summary>The desktop's language, notifications, browser and clipboard.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = locales != null && count > 0 ? Marshal.PtrToStringUTF8((IntPtr)locales[0]->language) : null;
            // The locales and their strings are one allocation, so the language has to be copied
            // into a managed string before this.
            SDL_free((IntPtr)locales);
            return language ?? "en";
        }
    }

    public INotifier Notifier { get; } = new DBusNotifier();

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void CopyText(string text) => SDL_SetClipboardText(text);
}
