namespace Platform;

/// <summary>Marks a public field of a component that content may leave unset. The content check wants every other one set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute;
