using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Tools.Processes;

/// <summary>An X server of its own (Xvfb), to run the real program on, click in and look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramble-screen-");
    readonly Process server;

    public VirtualScreen(int width = 800, int height = 1400)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"];
        server = Launcher.Start("Xvfb", arguments, display: null);
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    /// <summary>Where the window with this title is, or null while there is none.</summary>
    public (Vector2 Corner, Vector2 Size)? FindWindow(string title)
    {
        var values = Xdotool("search", "--onlyvisible", "--name", $"^{title}$", "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return values.Count == 0 ? null : (new(values["X"], values["Y"]), new(values["WIDTH"], values["HEIGHT"]));
    }

    public void Click(Vector2 pixel) => Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <summary>The colours on the screen now, at some pixels.</summary>
    public Rgba[] Read(params IEnumerable<Vector2> pixels)
    {
        // The server keeps its screen in this file: a big-endian XWD header, a colour table, then BGRX rows.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerBytes, rowBytes, tableBytes) = (Field(0), Field(12), Field(19) * 12);
        return [.. pixels
            .Select(pixel => headerBytes + tableBytes + (int)pixel.Y * rowBytes + (int)pixel.X * 4)
            .Select(at => new Rgba(dump[at + 2], dump[at + 1], dump[at]))];

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    public string Xdotool(params string[] arguments)
    {
        using var xdotool = Launcher.Start("xdotool", arguments, Display);
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
