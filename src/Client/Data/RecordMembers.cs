using System.Reflection;
using System.Runtime.CompilerServices;

namespace Courtside.Client.Data;

/// <summary>
/// The JSON members of a record type: every instance property with a getter (not indexed) in reflection order, then
/// every instance field that is not compiler-made in declaration order, public or not; delegates are never members.
/// Fields and properties with a setter are written from a text; the others only read.
/// </summary>
internal static class RecordMembers
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<MemberInfo> Of(Type type)
    {
        var members = new List<MemberInfo>();
        foreach (var property in type.GetProperties(Flags))
        {
            if (property.GetIndexParameters().Length == 0 && property.GetMethod is not null && !IsDelegate(property.PropertyType))
            {
                members.Add(property);
            }
        }
        foreach (var field in type.GetFields(Flags))
        {
            if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) && !IsDelegate(field.FieldType))
            {
                members.Add(field);
            }
        }
        return members;
    }

    public static bool IsWritable(MemberInfo member) => member is not PropertyInfo property || property.SetMethod is not null;

    private static bool IsDelegate(Type type) => typeof(Delegate).IsAssignableFrom(type);
}
