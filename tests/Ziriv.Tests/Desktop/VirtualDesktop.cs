using System.Buffers.Binary;
using Ziriv.Desktop.Shell;

namespace Ziriv.Tests;

/// <summary>An X server of the test's own, which the game's window fills, with a mouse and a keyboard.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = GameWindow.DefaultWidth;
    private const int Height = GameWindow.DefaultHeight;

    private readonly string folder = Directory.CreateTempSubdirectory("ziriv-screen-").FullName;
    private readonly ChildProcess server;

    public VirtualDesktop()
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", "-nolisten", "tcp"]);
        server.WaitUntil(() => !server.Output.IsEmpty, "the X server");
    }

    public string Display => $":{server.Output.First()}";

    /// <summary>Each click lets go as soon as it has pressed.</summary>
    public void Click(Vector2 point, int times = 1)
    {
        var (x, y) = ToPixel(point);
        Xdotool("mousemove", $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", "0", "1");
    }

    /// <summary>Presses come a little apart, because X cannot tell a release and a press in one millisecond from auto-repeat.</summary>
    public void Press(string key, int times = 1) => Xdotool(["key", "--delay", times == 1 ? "0" : "12", .. Enumerable.Repeat(key, times)]);

    /// <summary>The colours along a row, from a point of the logical screen to the right.</summary>
    public Color[] Row(Vector2 from, int length)
    {
        // The server keeps its picture in an XWD file: a header, a palette, then rows of blue, green, red and padding.
        using var file = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixels, (x, y)) = (new byte[80], new byte[length * 4], ToPixel(from));
        RandomAccess.Read(file, header, 0);
        var start = BinaryPrimitives.ReadInt32BigEndian(header) + 12 * BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(76));
        RandomAccess.Read(file, pixels, start + (y * Width + x) * 4);
        return [.. pixels.Chunk(4).Select(pixel => Color.Bytes(pixel[2], pixel[1], pixel[0]))];
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket.
        server.Terminate();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static (int X, int Y) ToPixel(Vector2 point) => ((int)(point.X * Width / Screen.Width), (int)(Height - point.Y * Height / Screen.Height));

    private void Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", Display));
        Assert.True(tool.Finish() == 0, tool.Said);
    }
}
