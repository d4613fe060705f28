/*
 * Checks how tweens on one object replace each other, keep time and end. Each test asks for tweens
 * on Box and moves them on by ticking its own engine. A new request takes the place of a running
 * one of the same kind on the same object.
 */
namespace Quorvel.Engine.Tests;

public sealed class TweenTests
{
    private const string Scene = "children: [{ name: Box }]";

    [Fact]
    public void AskingAgainForTheSameTargetGoesOnAndAllocatesNothing()
    {
        using var engine = new TestEngine(Scene);
        var box = engine["Box"];
        void AskEveryFrame(int ticks)
        {
            for (int i = 0; i < ticks; i++)
            {
                Tween.ScaleTo(box, new Vector2(3), new(1, Ease.Linear));
                engine.Tick();
            }
        }

        // Half of a one-second tween from 1 to 3 gives 2, which shows that repeated requests do
        // not start it over.
        AskEveryFrame(30);
        Assert.Equal(2, box.Transform.LocalScale.X, 0.001f);
        // These ticks finish the tween and get first-time allocations over with before the
        // measuring starts.
        AskEveryFrame(90);
        long before = GC.GetAllocatedBytesForCurrentThread();
        AskEveryFrame(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new Vector3(3, 3, 1), box.Transform.LocalScale);
    }

    [Fact]
    public void ANewTargetReplacesOnlyItsOwnKind()
    {
        using var engine = new TestEngine(Scene);
        var box = engine["Box"];
        List<string> done = [];
        Tween.MoveTo(box, new Vector3(9, 0, 0), new(2) { OnComplete = () => done.Add("replaced") });
        Tween.RotateTo(box, 350, new(1, Ease.Linear) { OnComplete = () => done.Add("turned") });
        Tween.MoveLocalTo(box, Vector3.UnitY, new(0.5f) { OnComplete = () => done.Add("moved") });
        engine.Run(0.5f);
        // The turn to 350 goes the short way, through -10, so it is at -5 halfway.
        Assert.Equal(-5, box.Transform.Angle, 0.01f);
        engine.Run(2);
        // The run of 2.5 seconds outlasts the replaced two-second move, so its callback would have
        // shown up here.
        Assert.Equal(["moved", "turned"], done);
        Assert.Equal(Vector3.UnitY, box.Transform.Position);
    }

    [Fact]
    public void ValueTweensKeepTheirOwnClocksAndObeyPauseAndStop()
    {
        using var engine = new TestEngine(Scene);
        var box = engine["Box"];
        (float game, float real) = (-1, -1);
        Time.Scale = 0.5f;
        Tween.Value(box, 0, 1, value => game = value, new(1, Ease.Linear) { Delay = 0.3f });
        Tween.Value(box, 0, 2, value => real = value, new(2, Ease.Linear) { RealTime = true });
        engine.Run(0.5f);
        // At half speed 0.25 game seconds have passed, less than the 0.3 delay, so the callback
        // has not run yet.
        Assert.Equal(-1, game);
        Tween.Pause(box);
        engine.Run(1);
        Tween.Resume(box);
        engine.Run(0.5f);
        Tween.Stop(box);
        engine.Run(1);
        // Outside the pause, one real second gave 0.5 game seconds, less the 0.3 delay. The
        // real-time tween is halfway from 0 to 2. Neither moves on after Stop.
        Assert.Equal(0.2f, game, 0.001f);
        Assert.Equal(1, real, 0.001f);
    }
}
