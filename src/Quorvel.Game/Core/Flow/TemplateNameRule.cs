namespace Quorvel.Game;

/// <summary>Reports each template named by a <see cref="TemplateNameAttribute"/> that does not exist.</summary>
internal sealed class TemplateNameRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        foreach (DataNode name in audit.NamesMarked<TemplateNameAttribute>())
        {
            if (!audit.Content.Names<Template>().Contains(name.Text))
                audit.Report(name.Origin, $"there is no template '{name.Text}'");
        }
    }
}
