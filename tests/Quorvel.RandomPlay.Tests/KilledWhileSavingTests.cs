/*
 * Kills a separate play process at a varying moment and checks that its save still loads whole.
 * Each round makes a fresh folder, lets KillAfter run the tool against it, then begins a game in
 * this process on the same folder and reads its progress.
 */
using System.Diagnostics;
using System.Reflection;

namespace Quorvel.RandomPlay.Tests;

public sealed class KilledWhileSavingTests
{
    private const int KillsARound = 4;
    private const int LongestRun = 40;

    /// <summary>A real process goes back and forth through a door, which saves twice each time, until it is killed.</summary>
    [Fact]
    public void TheNextStartHasTheOldProgressOrTheNewWhole()
    {
        var random = new Random(1);
        for (int kill = 0; kill < KillsARound * RandomPlayTests.Seeds; kill++)
        {
            var folder = Directory.CreateTempSubdirectory("quorvel-");
            KillAfter(steps: random.Next(3, LongestRun), spins: random.Next(100_000), folder.FullName);
            using (var game = new HeadlessGame(HeadlessGame.GameContent(), folder.FullName))
            {
                game.Runtime.Begin();
                var save = SaveLoadManager.Instance;
                Assert.Empty(game.Errors);
                // Level and door must match as a pair: CaveMouth with door 2 would be half of one
                // save and half of another.
                Assert.Contains(
                    (save.CurrentLevel, GameManager.instance.ZovSceneManager.GetLastDoorID()),
                    new[] { ("CaveMouth", 0), ("Village", 2) }
                );
                Assert.True(save.IsColourUnlocked(ZovColorNames.Pink));
            }
            folder.Delete(recursive: true);
        }
    }

    private static void KillAfter(int steps, int spins, string folder)
    {
        string route = Path.Combine(folder, "pacing.route");
        // The route has 4000 door steps and at most 39 lines are read, so it outlasts the kill.
        File.WriteAllLines(
            route,
            ["start CaveMouth door 0 with Aqua Pink", .. Enumerable.Repeat("enter door", 100 * LongestRun)]
        );
        string tools = PlayTool.PathFor(typeof(KilledWhileSavingTests).Assembly);
        using var player = Process.Start(
            new ProcessStartInfo("dotnet", [tools, "play", route, "--trace", "--data", folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Each read blocks until the child prints a line, which ties the kill to its progress;
        // null means that it ended early.
        for (; steps > 0; steps--)
            Assert.NotNull(player.StandardOutput.ReadLine());

        // The next step begins by saving, so this lands before, inside or after the write.
        Thread.SpinWait(spins);
        player.Kill();
        // The folder is opened and then deleted next, so the process must be gone first.
        player.WaitForExit();
    }
}
