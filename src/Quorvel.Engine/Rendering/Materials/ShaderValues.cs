/*
 * Keeps shader values in a small list searched by the name's Id. The typed setters pack floats,
 * vectors and colours into a value's numbers, and textures or matrices into its reference, then
 * all go through Set. The typed getters unpack what Get finds, and Get falls back on DefaultOf for
 * a name with no entry, whereas TryGet reports that absence to its caller.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Named values for a shader: a material's, one renderer's, or those that every shader sees.</summary>
public class ShaderValues
{
    // A handful of entries at most, so a list beats a dictionary.
    private readonly List<(int Id, ShaderValue Value)> entries = [];

    public void SetFloat(ShaderName name, float value) => Set(name, new(new Vector4(value, 0, 0, 0)));

    public void SetVector(ShaderName name, Vector4 value) => Set(name, new(value));

    public void SetColour(ShaderName name, Rgba value) => Set(name, new(value.ToVector4()));

    /// <summary>
    /// A null texture is still stored as an entry, so TryGet finds the name and DefaultOf is not
    /// asked.
    /// </summary>
    public void SetTexture(ShaderName name, Texture? value) => Set(name, new(default, value));

    public void SetMatrix(ShaderName name, Matrix4x4 value) => Set(name, new(default, value));

    public float GetFloat(ShaderName name) => Get(name).Numbers.X;

    public Vector4 GetVector(ShaderName name) => Get(name).Numbers;

    public Rgba GetColour(ShaderName name) => Rgba.From(Get(name).Numbers);

    /// <summary>
    /// Gives null, without throwing, where the name holds a matrix or only numbers.
    /// </summary>
    public Texture? GetTexture(ShaderName name) => Get(name).Reference as Texture;

    /// <summary>Replaces all values by those of another.</summary>
    public void CopyFrom(ShaderValues other)
    {
        entries.Clear();
        entries.AddRange(other.entries);
    }

    internal bool TryGet(ShaderName name, out ShaderValue value)
    {
        int index = IndexOf(name);
        value = index < 0 ? default : entries[index].Value;
        return index >= 0;
    }

    internal void Set(ShaderName name, ShaderValue value)
    {
        // Overwriting a found entry keeps one per Id, which matters because IndexOf stops at the
        // first match.
        int index = IndexOf(name);
        if (index < 0)
            entries.Add((name.Id, value));
        else
            entries[index] = (name.Id, value);
    }

    private protected virtual ShaderValue DefaultOf(ShaderName name) => default;

    private ShaderValue Get(ShaderName name) => TryGet(name, out var value) ? value : DefaultOf(name);

    private int IndexOf(ShaderName name)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < span.Length; i++)
        {
            if (span[i].Id == name.Id)
                return i;
        }
        return -1;
    }
}
