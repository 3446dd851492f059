namespace Engine;

/// <summary>Marks a private field as authored: copies of a hierarchy carry its value (public fields always do).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
