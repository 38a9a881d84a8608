namespace LittleLadle.Platform;

/// <summary>Marks a private field as a setting, so that a copy takes it along like the public ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
