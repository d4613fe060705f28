/*
 * Plays the steps in order with one pilot and stops at the first that fails. The result holds the
 * failure text, or null on success, and the seconds played.
 */
namespace Quorvel.Tools;

/// <summary>Plays a route in a game of its own.</summary>
public static class RoutePlayer
{
    public static PlayResult Play(Route route, PlayOptions options)
    {
        using var pilot = new Pilot(options);
        foreach ((int index, Step step) in route.Steps.Index())
        {
            try
            {
                // A death may strike during the step before the one that expects it, so that step
                // may die too. After the last step there is no next one, and the comparison gives
                // false.
                pilot.MayDie = step.ExpectsDeath || route.Steps.ElementAtOrDefault(index + 1)?.ExpectsDeath == true;
                pilot.Perform(step);
            }
            catch (Exception problem) when (problem is RouteException or ContentException)
            {
                // The report is built here, while the pilot's game is still open.
                string failure = $"{step.Place}: {step.Text}\n  failed: {problem.Message}\n{Report.Full()}";
                pilot.Shot($"{Path.GetFileNameWithoutExtension(route.FilePath)}-failed");
                return new PlayResult(failure, pilot.Seconds);
            }

            if (options.Trace)
                options.Output.WriteLine(
                    $"{pilot.Seconds, 7:0.00}s {Path.GetFileName(step.Place), -22} {step.Text, -34} {Report.Line()}"
                );
        }
        return new PlayResult(null, pilot.Seconds);
    }
}
