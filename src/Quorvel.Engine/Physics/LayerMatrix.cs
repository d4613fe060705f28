namespace Quorvel.Engine;

/// <summary>Which layers touch, as the "collisions" of project.yaml say. Both layers must allow it.</summary>
internal sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly LayerMask[] allowed = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public LayerMatrix(ContentLibrary content)
    {
        foreach (var (layer, others) in content.Project.Data["collisions"]?.Entries ?? [])
            allowed[content.Project.LayerOf(layer)] = LayerMask.FromData(others, content);
    }

    public bool Touch(int a, int b) => allowed[a].Contains(b) && allowed[b].Contains(a);
}
