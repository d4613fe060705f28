/*
 * Creates, fills, copies and deletes textures by their OpenGL names, and makes a framebuffer for a
 * texture when one is first asked for. Create, Write and Copy select their texture through Edit,
 * which uses a unit of its own and leaves that unit active. The framebuffers are shared state:
 * FramebufferOf adds to them, and Delete removes the entry together with its texture.
 */
using Silk.NET.OpenGL;
using PixelFormat = Quorvel.Engine.PixelFormat;

namespace Quorvel.Desktop;

/// <summary>OpenGL textures, and framebuffers for those that are drawn into.</summary>
internal sealed unsafe class GlTextures(GL gl) : ITextureStore
{
    /// <summary>
    /// From texture to framebuffer. An entry must not outlive its texture, because OpenGL may hand
    /// out a deleted name again and the new texture would then find the old framebuffer.
    /// </summary>
    private readonly Dictionary<uint, uint> framebuffers = [];

    public uint Create(int width, int height, PixelFormat format, bool repeats)
    {
        uint texture = gl.GenTexture();
        var stored = format switch
        {
            PixelFormat.Alpha => InternalFormat.R8,
            PixelFormat.RgbaFloat => InternalFormat.Rgba32f,
            _ => InternalFormat.Rgba8,
        };
        Edit(texture);
        // Null only reserves the memory; the contents are undefined until something is written,
        // copied or drawn there.
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            stored,
            (uint)width,
            (uint)height,
            0,
            Channels(format),
            GLEnum.UnsignedByte,
            null
        );
        // The default minifying filter expects mipmaps. Only level 0 exists, so without this the
        // texture would be incomplete and could not be sampled properly.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Only red is stored, and the swizzle repeats it in the other channels: a stored 0.5 is
        // sampled as (0.5, 0.5, 0.5, 0.5), which is premultiplied white.
        if (format == PixelFormat.Alpha)
        {
            Set(GLEnum.TextureSwizzleG, GLEnum.Red);
            Set(GLEnum.TextureSwizzleB, GLEnum.Red);
            Set(GLEnum.TextureSwizzleA, GLEnum.Red);
        }
        return texture;
    }

    public void Write(uint texture, int x, int y, int width, int height, PixelFormat format, ReadOnlySpan<byte> pixels)
    {
        Edit(texture);
        // By default rows start at multiples of four bytes, so a one-byte-per-pixel picture 5 wide
        // would be read as if its rows took 8.
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            Channels(format),
            GLEnum.UnsignedByte,
            pixels
        );
    }

    public void Copy(uint from, uint to, int width, int height)
    {
        // FramebufferOf may bind a new framebuffer for both drawing and reading, so both bindings
        // are remembered and put back; a copy in the middle of a pass then leaves its target
        // alone.
        gl.GetInteger(GLEnum.DrawFramebufferBinding, out int drawing);
        gl.GetInteger(GLEnum.ReadFramebufferBinding, out int reading);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, FramebufferOf(from));
        Edit(to);
        gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, (uint)drawing);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, (uint)reading);
    }

    public void Delete(uint texture)
    {
        if (framebuffers.Remove(texture, out uint framebuffer))
            gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    public void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, texture);
    }

    /// <summary>The framebuffer that draws into a texture.</summary>
    public uint FramebufferOf(uint texture)
    {
        if (framebuffers.TryGetValue(texture, out uint framebuffer))
            return framebuffer;

        // Making one leaves it bound, whereas finding one above binds nothing, so callers bind the
        // result themselves.
        framebuffers[texture] = framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return framebuffer;
    }

    // On a unit that no shader reads, because textures are also made between the bindings of one draw call.
    private void Edit(uint texture) => Bind(15, texture);

    private void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);

    private static GLEnum Channels(PixelFormat format) => format == PixelFormat.Alpha ? GLEnum.Red : GLEnum.Rgba;
}
