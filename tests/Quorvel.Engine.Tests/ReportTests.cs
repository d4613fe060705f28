/*
 * Lets small tests fail on purpose inside Assert.Throws and reads the message that comes out. The
 * engine is disposed as the inner block ends, and that is where logged errors join the failure or
 * become one.
 */
using Xunit.Sdk;

namespace Quorvel.Engine.Tests;

/// <summary>What a test that logged an error reports when it fails.</summary>
public sealed class ReportTests
{
    [Fact]
    public void AFailedAssertionIsReportedWithTheErrorsThatWereLogged()
    {
        var failure = Assert.Throws<XunitException>(() =>
        {
            using var engine = new TestEngine("children: []");
            Log.Error("the lamp went out");
            // Main is entry 0 of the build list, so this fails while the engine still waits to be
            // disposed.
            Assert.Equal(1, Scenes.Active.BuildIndex);
        });

        Assert.Contains("Assert.Equal() Failure", failure.Message);
        Assert.Contains("the lamp went out", failure.Message);
    }

    [Fact]
    public void ErrorsAloneFailATestThatOtherwisePasses()
    {
        var failure = Assert.Throws<XunitException>(() =>
        {
            using var engine = new TestEngine("children: []");
            Log.Error("the lamp went out");
        });

        Assert.Equal("Errors were logged:\nthe lamp went out", failure.Message);
    }
}
