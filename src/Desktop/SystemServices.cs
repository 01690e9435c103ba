using static SDL.SDL3;

namespace Worldferry.Desktop;

internal static class SystemServices
{
    /// <summary>Hands a web address to the browser as one argument; no shell ever reads it.</summary>
    public static void OpenLink(Uri link)
    {
        if (!WebAddress.IsWeb(link) || !SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"无法打开链接：{link}");
    }

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public static void WriteClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"无法复制到剪贴板：{SDL_GetError()}");
    }
}
