using Xunit.Sdk;

namespace Quorvel.Tests;

/// <summary>
/// Fails a test on the errors that it logged and left in place. A test that has already failed an assertion is
/// disposed while that failure is on its way out, and a throw from Dispose would hide it, so both go in one report.
/// Make one as the game begins.
/// </summary>
public sealed class LoggedErrorCheck
{
    private static volatile Exception? lastFailure;
    private static int failures;
    private readonly int failuresBefore = failures;

    static LoggedErrorCheck() =>
        AppDomain.CurrentDomain.FirstChanceException += (_, thrown) =>
        {
            if (thrown.Exception is not IAssertionException)
                return;
            lastFailure = thrown.Exception;
            Interlocked.Increment(ref failures);
        };

    public void Check(IEnumerable<string> errors)
    {
        var distinct = errors.Distinct().ToList();
        if (distinct.Count == 0)
            return;

        string log = string.Join('\n', distinct);
        if (failures == failuresBefore || lastFailure is not { } failure)
            throw new XunitException($"Errors were logged:\n{log}");
        throw new XunitException($"{failure.Message}\n\nErrors were logged as well:\n{log}", failure);
    }
}
