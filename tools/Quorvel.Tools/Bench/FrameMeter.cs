using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>How bench times frames, in the game and in the bare window alike.</summary>
internal static class FrameMeter
{
    public const int WarmUpFrames = 40;
    public const int MeasuredFrames = 60;

    /// <summary>The picture that frames are measured at.</summary>
    public static Resolution Size => new(1280, 720);

    public static double ResidentMegabytes
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <summary>The 95th percentile of a frame's time, and the processor time a frame costs on every thread.</summary>
    public static (double P95, double Cpu) Measure(Action<int> frame)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            frame(i);
        List<double> samples = [];
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long started = Stopwatch.GetTimestamp();
            frame(WarmUpFrames + i);
            samples.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        return (Figures.Percentile(samples, 0.95), cpu.TotalMilliseconds / MeasuredFrames);
    }
}
