using System.Diagnostics;
using System.Runtime;

namespace Quorvel.Tools;

/// <summary>How bench times frames, in the game and in the bare window alike.</summary>
internal static class FrameMeter
{
    public const int WarmUpFrames = 40;

    // The runtime recompiles what runs often, on a thread of its own, some time after it first ran; a frame's CPU
    // is measured once that has settled, or it would count start-up work as the cost of every frame. It counts a
    // method's calls only after a quiet spell of 100 ms, and recompiles it at the 30th: so a method that runs once a
    // frame is recompiled some 40 frames after the last new one, and a quiet run must be longer than that. With 20,
    // the game's frames were often measured while 700 to 900 methods, 300 ms of compiling, were recompiled.
    private const int SettledFrames = 60;
    private const int MostWarmUpFrames = 600;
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
        int warmUp = 0;
        for (int quiet = 0; warmUp < WarmUpFrames || quiet < SettledFrames && warmUp < MostWarmUpFrames; warmUp++)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            frame(warmUp);
            quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
        }
        List<double> samples = [];
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long started = Stopwatch.GetTimestamp();
            frame(warmUp + i);
            samples.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        return (Figures.Percentile(samples, 0.95), cpu.TotalMilliseconds / MeasuredFrames);
    }
}
