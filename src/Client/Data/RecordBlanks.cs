using System.Collections.Concurrent;
using System.Reflection;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Data;

/// <summary>
/// Value records that carry an account or a player role (a friend entry, a feed entry, a throne) start with empty
/// ones, so a reply that leaves the role out reads as an empty role, as a place no reply has filled does.
/// </summary>
internal static class RecordBlanks
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static bool Holds(Type type) => BlankFields(type).Length > 0;

    public static object Create(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in BlankFields(type))
        {
            field.SetValue(record, field.FieldType.IsValueType ? Create(field.FieldType) : Activator.CreateInstance(field.FieldType));
        }
        return record;
    }

    private static FieldInfo[] BlankFields(Type type) => Fields.GetOrAdd(type, t => t.IsValueType && !t.IsPrimitive && !t.IsEnum && Nullable.GetUnderlyingType(t) is null
        ? t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !f.IsInitOnly)
            .Where(f => f.FieldType == typeof(TPlayer) || f.FieldType == typeof(TTeam) || (f.FieldType != t && Holds(f.FieldType)))
            .ToArray()
        : []);
}
