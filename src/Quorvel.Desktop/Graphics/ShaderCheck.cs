using Shader = Quorvel.Engine.Shader;

namespace Quorvel.Desktop;

/// <summary>Compiles every shader of the content with the real driver, in a context that needs no display.</summary>
public static class ShaderCheck
{
    /// <summary>"file:line: what is wrong" for each fault; null when there is no OpenGL 3.3 to compile with.</summary>
    public static List<string>? Run(ContentLibrary content)
    {
        OffScreenContext context;
        try
        {
            context = new OffScreenContext();
        }
        catch (IOException)
        {
            return null;
        }

        using (context)
        {
            List<string> problems = [];
            foreach (var file in content.Files.Under("shaders", ".glsl"))
            {
                string name = file.Path["shaders/".Length..^".glsl".Length];
                try
                {
                    if (content.Find<Shader>(name) is { } shader)
                        problems.AddRange(GlProgram.ProblemsOf(context.Gl, shader));
                }
                catch (ContentException)
                {
                    // The content audit reports what cannot be read.
                }
            }
            return problems;
        }
    }
}
