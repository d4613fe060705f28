using System.Diagnostics;

namespace Quorvel.Program.Tests;

/// <summary>A virtual display of its own, with real key and mouse events and a picture that can be read.</summary>
internal sealed class XServer : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private readonly Process server;

    /// <param name="width">By default the size of a new game's window, so that the window's pixels are the screen's.</param>
    public XServer(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        bool installed = IsInstalled("Xvfb") && IsInstalled("xdotool");
        Assert.True(installed || Environment.GetEnvironmentVariable("CI") != "true", "CI needs Xvfb and xdotool.");
        Assert.SkipUnless(installed, "There is no X server to test with: install xvfb and xdotool.");

        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder,
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    /// <summary>Runs xdotool commands, such as "keydown d", and returns what they print.</summary>
    public string Do(string commands)
    {
        using Process tool = Process.Start(
            new ProcessStartInfo("xdotool", commands)
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }

    /// <summary>Whether a good part of the screen is a bright shade of the colour.</summary>
    public bool Shows(ZovColorNames colour)
    {
        Rgba value = ZovColour.ZovColourValue(colour);
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int first = dump.Length - Width * Height * 4;
        int matches = 0;
        Vector3 wanted = Vector3.Normalize(new(value.R, value.G, value.B));
        for (int i = first; i < dump.Length; i += 4)
        {
            var pixel = new Vector3(dump[i + 2], dump[i + 1], dump[i]);
            if (pixel.Length() > 150 && Vector3.Dot(Vector3.Normalize(pixel), wanted) > 0.99f)
                matches++;
        }
        return matches > Width * Height / 8;
    }

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(path => File.Exists(Path.Combine(path, program)));
}
