namespace Mergerie.Engine.Ui.Packaging;

/// <summary>A bound controller, child or transition; a child that is an instance also names its component.</summary>
public sealed record OutlineMember(string Name, int Index, Type Kind, string? Component = null);
