namespace Quorvel.Desktop;

/// <summary>The GLSL around every shader of the content. All colours are premultiplied unless they say otherwise.</summary>
internal static class Glsl
{
    /// <summary>
    /// What the vertices hand on is interpolated evenly across the screen unless a triangle leans away from it: the
    /// same for a flat one, where it costs a software renderer a division and a multiplication in every pixel.
    /// </summary>
    public static string Vertex(bool leans) => VertexSource.Replace(Evenly, Qualifier(leans));

    private const string Evenly = "EVENLY ";

    private static string Qualifier(bool leans) => leans ? "" : "noperspective ";

    private const string VertexSource = """
        #version 330 core
        uniform mat4 viewProjection;
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec4 inUvs;
        layout(location = 2) in vec2 inLocal;
        layout(location = 3) in vec4 inLight;
        layout(location = 4) in vec4 inDark;
        layout(location = 5) in vec4 inValues0;
        layout(location = 6) in vec4 inValues1;
        layout(location = 7) in vec4 inValues2;
        EVENLY out vec2 uv, atlasUv, local, world;
        EVENLY out vec4 tint;
        flat out vec3 dark;
        flat out vec4 values0, values1, values2;

        void main()
        {
            gl_Position = viewProjection * vec4(inPosition, 1.0);
            uv = inUvs.xy;
            atlasUv = inUvs.zw;
            local = inLocal;
            world = inPosition.xy;
            tint = inLight;
            dark = inDark.rgb;
            values0 = inValues0;
            values1 = inValues1;
            values2 = inValues2;
        }
        """;

    public static string Fragment(string shader, bool leans) =>
        $$"""
            #version 330 core
            uniform sampler2D mainTexture;
            uniform vec2 screenSize;
            uniform vec3 background;
            {{Qualifier(leans)}}in vec2 uv, atlasUv, local, world;
            {{Qualifier(leans)}}in vec4 tint; // Not premultiplied.
            flat in vec3 dark;
            flat in vec4 values0, values1, values2;
            out vec4 pixel;

            vec4 art() { return texture(mainTexture, atlasUv); }
            vec4 tinted(vec4 texel) { return vec4(texel.rgb * tint.rgb + (texel.a - texel.rgb) * dark, texel.a) * tint.a; }
            vec4 tinted() { return tinted(art()); }

            {{shader}}
            void main() { pixel = shade(); }
            """;
}
