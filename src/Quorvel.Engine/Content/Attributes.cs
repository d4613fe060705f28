namespace Quorvel.Engine;

/// <summary>Lets content set a field or property that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a string field or constant as naming something, so that a content rule can prove that it exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public abstract class ContentNameAttribute : Attribute;

public sealed class SoundEventAttribute : ContentNameAttribute;

public sealed class TextIdAttribute : ContentNameAttribute;
