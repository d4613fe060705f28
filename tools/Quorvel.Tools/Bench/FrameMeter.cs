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

    // Beside the bare window, the frames are measured in turns of ten.
    private const int Rounds = 6;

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
        var side = new Side(frame);
        side.WarmUp();
        side.Run(MeasuredFrames);
        return side.Result;
    }

    /// <summary>
    /// The same for the game and for the bare window's picture, drawn by turns in the same process: the load on a
    /// shared machine moves from second to second, and so weighs on both alike.
    /// </summary>
    public static ((double P95, double Cpu) Game, (double P95, double Cpu) Bare) Beside(
        Action<int> game,
        Action<int> bare
    )
    {
        Side one = new(game),
            other = new(bare);
        one.WarmUp();
        other.WarmUp();
        for (int round = 0; round < Rounds; round++)
        {
            one.Run(MeasuredFrames / Rounds);
            other.Run(MeasuredFrames / Rounds);
        }
        return (one.Result, other.Result);
    }

    private sealed class Side(Action<int> frame)
    {
        private readonly List<double> samples = [];
        private TimeSpan cpu;
        private int frames;

        public (double P95, double Cpu) Result =>
            (Figures.Percentile(samples, 0.95), cpu.TotalMilliseconds / samples.Count);

        public void WarmUp()
        {
            for (int quiet = 0; frames < WarmUpFrames || quiet < SettledFrames && frames < MostWarmUpFrames; frames++)
            {
                long compiled = JitInfo.GetCompiledMethodCount();
                frame(frames);
                quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
            }
        }

        public void Run(int count)
        {
            var started = Process.GetCurrentProcess().TotalProcessorTime;
            for (int i = 0; i < count; i++, frames++)
            {
                long begun = Stopwatch.GetTimestamp();
                frame(frames);
                samples.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            }
            cpu += Process.GetCurrentProcess().TotalProcessorTime - started;
        }
    }
}
