/*
 * Builds a headless game over the chosen content and gathers the findings of the audit, the kit
 * listing and the shader check in one list. The exit code is 0 only if that list is empty.
 */
namespace Quorvel.Tools;

/// <summary>`check [content folder]...`: loads everything and prints what is wrong.</summary>
internal static class CheckCommand
{
    public static int Run(string[] folders)
    {
        using var game = new HeadlessGame(new ContentFiles(folders.Length > 0 ? folders : [ContentFiles.FindFolder()]));
        var audit = ContentAudit.Audit(game.Runtime.Content);
        var problems = audit.Problems;
        // The listing page lies in the project folder, so it is compared only when no other
        // folders were named.
        if (folders.Length == 0)
            problems.AddRange(
                KitListing.Check(audit, File.ReadAllText(Path.Combine(HeadlessGame.ProjectFolder, KitListing.PagePath)))
            );
        // Null means that nothing could be compiled: that is printed, but does not fail the check.
        if (ShaderCheck.Run(game.Runtime.Content) is { } shaderProblems)
            problems.AddRange(shaderProblems);
        else
            Console.WriteLine("The shaders were not compiled: there is no OpenGL 3.3 here.");
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is in order." : $"{problems.Count} problem(s).");
        return problems.Count == 0 ? 0 : 1;
    }
}
