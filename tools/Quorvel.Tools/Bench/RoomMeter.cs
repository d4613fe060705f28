using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>
/// Measures one room on its own: drawing it with the wheel open, by turns with the bare window's picture, and
/// ticking it with ten times its objects.
/// </summary>
internal sealed class RoomMeter(ContentFiles files, string room)
{
    private const int MeasuredTicks = 300;
    private const int Copies = 10;
    private const float CopySpacing = 100;

    public void Report(Figures figures)
    {
        MeasureFrames(figures);
        // The plain tick is timed before and after, so that the load on the machine drifting in between, or a
        // collection of the last game's garbage, weighs on both sides alike.
        double before = MedianTick(1),
            copies = MedianTick(Copies),
            after = MedianTick(1);
        figures.Note("growth_10x", room, copies / ((before + after) / 2));
    }

    private static List<double> Milliseconds(int times, Action work)
    {
        List<double> samples = [];
        for (int i = 0; i < times; i++)
        {
            long started = Stopwatch.GetTimestamp();
            work();
            samples.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return samples;
    }

    private HeadlessGame Enter()
    {
        var game = new HeadlessGame(files);
        game.StartAt(room, door: 0, HeadlessGame.FinishTheStory);
        return game;
    }

    private void MeasureFrames(Figures figures)
    {
        using var game = Enter();
        using var photographer = new Photographer(isExact: false);
        game.Run(seconds: 3);
        Input.Post(InputEvent.Key(Key.UpArrow, down: true));
        var bare = BareQuads.Make(photographer.Gl, FrameMeter.Size);
        var ((p95, cpu), (bareP95, bareCpu)) = FrameMeter.Beside(_ => Frame(), bare.DrawAndFinish);
        figures.Note("frame_p95_ms", room, p95);
        figures.Note("frame_cpu_ms", room, cpu);
        figures.NoteRatio("frame_p95", room, p95 / bareP95);
        figures.NoteRatio("frame_cpu", room, cpu / bareCpu);
        figures.Note("draw_calls", room, photographer.Renderer.DrawCalls);
        var (screens, fullScreen) = FillMeter.Measure(Runtime.Current.Drawing.List, photographer.Renderer);
        figures.Note("fill_screens", room, screens);
        figures.Note("full_screen_draws", room, fullScreen);

        void Frame()
        {
            game.Tick();
            photographer.Draw();
        }
    }

    private double MedianTick(int copies)
    {
        using var game = Enter();
        var level = Scenes.Find("/Scene")!.Transform;
        for (int i = 1; i < copies; i++)
        {
            var copy = Assets
                .Load<SceneAsset>(room)
                .BuildRoots()
                .First(root => root.Name == level.Object.Name)
                .Transform;
            copy.LocalPosition = new Vector3(0, i * CopySpacing, 0);
            copy.SetParent(level, keepWorldPose: false);
        }
        game.Run(seconds: 1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Figures.Percentile(Milliseconds(MeasuredTicks, game.Tick), 0.5);
    }
}
