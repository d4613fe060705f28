namespace Quorvel.Engine;

/// <summary>Marks a string field or constant as naming something, so that a content rule can prove that it exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public abstract class ContentNameAttribute : Attribute;
