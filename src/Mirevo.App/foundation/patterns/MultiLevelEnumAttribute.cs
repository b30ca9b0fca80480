namespace Brantwick;

/// <summary>Asks an editor to show an enumeration field as nested menus. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MultiLevelEnumAttribute : Attribute;
