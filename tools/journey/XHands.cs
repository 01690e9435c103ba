/*
 * Turns pointer and key actions into xdotool calls, so that they reach the game as events of the X
 * server. The constructor finds the window and measures it once, and later moves rely on that
 * size. Button changes and keys are followed by frames, in which the game takes the events in.
 */
using System.Diagnostics;

namespace Worldferry.Tools;

/// <summary>Works the real window through the X server, with xdotool.</summary>
public sealed class XHands : IHands
{
    private const int MostFramesInTransit = 600;
    private const int FramesForKeys = 10;

    private readonly DesktopGame game;
    private readonly string window;
    private readonly Rect viewport;

    public XHands(DesktopGame game)
    {
        this.game = game;
        game.Frame();
        window = Xdotool("search --sync --onlyvisible --name .")[^1];
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        viewport = Surface.Viewport(new Vector2(geometry["WIDTH"], geometry["HEIGHT"]));
    }

    public void Move(Vector2 point)
    {
        // A viewport from (0, 60) of size 540 by 960 puts the middle of the canvas at pixel (270,
        // 540).
        var pixel = viewport.Min + point / Canvas.Extent * viewport.Size;
        Xdotool($"mousemove --window {window} -- {pixel.X:0} {pixel.Y:0}");
    }

    public void SetButton(bool down)
    {
        Xdotool(down ? "mousedown 1" : "mouseup 1");
        // The tool may return before the game has the event, so frames run until the pointer shows
        // the new state.
        for (int i = 0; game.Stage.Pointer.IsDown != down; i++)
        {
            if (i == MostFramesInTransit)
                throw new DriverException("The window does not hear the mouse");
            game.Frame();
        }
    }

    /// <summary>
    /// X buttons 4 and 5 are wheel up and down, in whole clicks: 2.3 notches give three of button
    /// 4, -0.5 gives one of button 5.
    /// </summary>
    public void Wheel(float notches) =>
        Xdotool($"click --delay 5 --repeat {MathF.Ceiling(MathF.Abs(notches)) + (notches == 0 ? 1 : 0)} {(notches > 0 ? 4 : 5)}");

    public void Frame() => game.Frame();

    /// <summary>Keys by their X names, such as ctrl+a or shift+Left, to whatever has the keyboard.</summary>
    public void Press(string keys) => AfterKeys($"key --delay 20 {keys}");

    public void Write(string text) => AfterKeys($"type --delay 20 -- {text}");

    // The window reads the keyboard only between frames.
    private void AfterKeys(string arguments)
    {
        Xdotool(arguments);
        for (int i = 0; i < FramesForKeys; i++)
            game.Frame();
    }

    private static string[] Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Emptied before the wait, as a full pipe would keep the tool from exiting.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : throw new DriverException($"xdotool {arguments} failed");
    }
}
