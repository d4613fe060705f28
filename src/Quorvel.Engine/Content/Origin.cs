namespace Quorvel.Engine;

/// <summary>A place in a content file.</summary>
public readonly record struct Origin(string File, int Line = 1)
{
    public override string ToString() => File is null ? "(made in code)" : $"{File}:{Line}";
}
