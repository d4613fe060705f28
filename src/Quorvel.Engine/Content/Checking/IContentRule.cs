namespace Quorvel.Engine;

/// <summary>A rule that `check` applies once everything has loaded. Implementations are found by reflection.</summary>
public interface IContentRule
{
    void Check(ContentAudit audit);
}
