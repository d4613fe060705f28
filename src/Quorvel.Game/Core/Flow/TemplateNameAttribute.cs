namespace Quorvel.Game;

/// <summary>Marks a string as the name of a template that is read when it is wanted, so that `check` proves it exists.</summary>
public sealed class TemplateNameAttribute : ContentNameAttribute;
