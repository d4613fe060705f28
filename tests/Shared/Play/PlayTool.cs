using System.Reflection;

namespace Quorvel.Tests;

/// <summary>Where the play tool was built, for a test project that imports PlayTool.props.</summary>
public static class PlayTool
{
    public static string PathFor(Assembly tests) =>
        tests.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "PlayTool").Value!;
}
