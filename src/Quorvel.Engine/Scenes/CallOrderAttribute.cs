namespace Quorvel.Engine;

/// <summary>Components with a lower order start and update first. Equal orders go in scene order; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CallOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
