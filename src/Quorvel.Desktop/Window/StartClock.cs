using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>Time since the process began, the wait that a player sees before the first picture.</summary>
public static class StartClock
{
    public static double Milliseconds
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return (DateTime.Now - self.StartTime).TotalMilliseconds;
        }
    }
}
