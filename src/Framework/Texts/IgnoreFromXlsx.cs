namespace Vx.Data;

/// <summary>Marks a field that a spreadsheet import leaves alone.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IgnoreFromXlsx : Attribute;
